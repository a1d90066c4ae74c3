/*
 * Keeps two faces of one bool option in step. The buttons and the drop-down change the value
 * through the base view, and UpdateMenuView writes a value to both faces. A change of device swaps
 * the faces and shares out the input again, while a changed name refills the drop-down. Setup
 * hooks all of this and TearDown unhooks it.
 */
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Shows a bool option as a carousel, or as a drop-down while the touchscreen is in use.</summary>
public sealed class TouchscreenDynamicBooleanSettingView : BoolOptionView
{
    [Stored] private SceneObject _defaultSettingView = null!;
    [Stored] private LocalizedStringDisplay _carouselText = null!;
    [Stored] private Button _backwardButton = null!;
    [Stored] private Button _forwardButton = null!;
    [Stored] private SceneObject _touchscreenSettingView = null!;
    [Stored] private Dropdown _dropdown = null!;
    /// <summary>
    /// Holds what Setup decided, so that TearDown unhooks the same set even if the option's name
    /// has changed since.
    /// </summary>
    private bool _followsFace;

    /// <summary>
    /// Looked up on first use and then kept, so subscribing and unsubscribing reach the same
    /// object.
    /// </summary>
    private SingleVariableDataModel<bool> IsTouchscreenActive =>
        field ??= BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive;

    /// <summary>Only the face that is showing takes input.</summary>
    public override void ToggleInteractable(bool value)
    {
        base.ToggleInteractable(value);
        if (BoolOptionModel is not null)
            UpdateMenuView(BoolOptionModel.Value);

        var isCarouselInteractable = value && !IsTouchscreenActive.Value;
        ToggleCarouselInteractable(isCarouselInteractable);
        ColourText(_carouselText, isCarouselInteractable);
        ToggleDropdownInteractable(value && IsTouchscreenActive.Value);
    }

    /// <summary>
    /// Serves both buttons: with two values, a step back and a step forward are the same flip.
    /// </summary>
    public void OnCarouselValueChanged() => FlipValue();

    /// <summary>The drop-down lists off, then on.</summary>
    public void OnMenuValueChanged(int index) => OnMenuValueChanged(index != 0);

    public void OnTouchscreenActiveChanged(bool isActive)
    {
        _defaultSettingView.SetActive(!isActive);
        _touchscreenSettingView.SetActive(isActive);
        // Passes on the row's present state, so only the split between the faces changes.
        // ToggleInteractable reads the flag rather than isActive, so the flag must already hold
        // the new value when this runs.
        ToggleInteractable(IsInteractable);
    }

    public void ToggleCarouselInteractable(bool value) => _backwardButton.Interactable = _forwardButton.Interactable = value;

    public void ToggleDropdownInteractable(bool value) => _dropdown.Interactable = value;

    public async Task PopulateDropdown()
    {
        // Both lookups are finished tasks, so the await goes straight on. Their order fixes the
        // indices: 0 is off and 1 is on, as the value handlers expect.
        _dropdown.SetOptions(await Task.WhenAll(GetOptionsTasks()));
        UpdateMenuView(BoolOptionModel.Value);
    }

    /// <summary>The lookups of the off and the on name, in that order.</summary>
    public List<Task<string>> GetOptionsTasks() =>
        [Task.FromResult(BoolOptionModel.OffMenuName.Text), Task.FromResult(BoolOptionModel.OnMenuName.Text)];

    protected override void PopulateUI() => PopulateDropdown().Forget();

    protected override void Setup()
    {
        _backwardButton.OnClick.AddListener(OnCarouselValueChanged);
        _forwardButton.OnClick.AddListener(OnCarouselValueChanged);
        _dropdown.OnValueChanged.AddListener(OnMenuValueChanged);

        // A row with no name has no faces to keep up.
        _followsFace = !string.IsNullOrEmpty(BoolOptionModel.Name);
        // The buttons and the drop-down stay hooked for such a row; only the names and the device
        // go unfollowed.
        if (!_followsFace)
            return;

        BoolOptionModel.OffMenuName.StringChanged += OnNameChanged;
        BoolOptionModel.OnMenuName.StringChanged += OnNameChanged;
        IsTouchscreenActive.ValueChanged += OnTouchscreenActiveChanged;
        // Picks the starting face, and by way of ToggleInteractable also shows the present value
        // on both.
        OnTouchscreenActiveChanged(IsTouchscreenActive.Value);
    }

    protected override void TearDown()
    {
        _backwardButton.OnClick.RemoveListener(OnCarouselValueChanged);
        _forwardButton.OnClick.RemoveListener(OnCarouselValueChanged);
        _dropdown.OnValueChanged.RemoveListener(OnMenuValueChanged);
        if (!_followsFace)
            return;

        BoolOptionModel.OffMenuName.StringChanged -= OnNameChanged;
        BoolOptionModel.OnMenuName.StringChanged -= OnNameChanged;
        IsTouchscreenActive.ValueChanged -= OnTouchscreenActiveChanged;
    }

    protected override void UpdateMenuView(bool value)
    {
        _carouselText.StringReference = BoolOptionModel.NameOf(value);
        // Set silently, so that showing a value does not come back through OnValueChanged as a
        // choice by the player.
        _dropdown.SetValueSilently(value ? 1 : 0);
    }

    /// <summary>
    /// The drop-down was given plain strings, so a changed name means building its list again.
    /// </summary>
    private void OnNameChanged(string text) => PopulateUI();
}
