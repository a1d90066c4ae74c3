using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Quillmoor.Saving;

namespace Quillmoor.DebugMenu;

/// <summary>Tries out a name for a save profile. The game keeps to one profile, so its create button makes none.</summary>
public sealed class SaveProfileCreatePopup : SelectorPopup
{
    [Stored] private Button _createButton = null!;
    [Stored] private Button _closeButton = null!;
    [Stored] private TextField _profileNameInputField = null!;
    private SaveSystemModel _saveSystemModel = null!;

    public void UpdateCreateButtonStatus(string text) => _createButton.Interactable =
        text.Length > 0 && _saveSystemModel.Profiles.All(profile => profile.SaveProfileID != text);

    /// <summary>Leaves the profiles as they are: the game keeps one.</summary>
    public void OnCreateClicked()
    {
    }

    protected override void OnEnable()
    {
        _saveSystemModel = BriskServiceLocator.Get<SaveSystemModel>();
        _profileNameInputField.OnValueChanged.AddListener(UpdateCreateButtonStatus);
        _createButton.OnClick.AddListener(OnCreateClicked);
        _closeButton.OnClick.AddListener(Close);
        UpdateCreateButtonStatus(_profileNameInputField.Text);
        InitialSelectionEventData.Select(_closeButton.SceneObject);
    }

    protected override void OnDisable()
    {
        _createButton.OnClick.RemoveListener(OnCreateClicked);
        _closeButton.OnClick.RemoveListener(Close);
    }
}
