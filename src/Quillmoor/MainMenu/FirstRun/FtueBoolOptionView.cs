/*
 * Writes its own value to the setting when clicked, and shows through the tick and the thumbnails
 * whether the setting has that value. RepresentsInvertedValue tells the two buttons of a pair
 * apart.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.Localization;
using Kestrel.SettingsToolkit;
using Quillmoor.Analytics;

namespace Quillmoor.MainMenu;

/// <summary>A button that stands for one value of a first-run setting, and is ticked while the setting has that value.</summary>
public sealed class FtueBoolOptionView : BoolOptionView
{
    [Stored] private LocalizedStringDisplay _optionTitle = null!;
    [Stored] private LocalizedStringDisplay _optionDescription = null!;
    [Stored] private Image _descriptionImage = null!;
    [Stored, FromSameObject] private Button _button = null!;
    [Stored] private Image _checkMark = null!;
    private List<FTUEThumbnail> _thumbnails = [];

    public event Action? ButtonSelected;

    /// <summary>True for the button that stands for false.</summary>
    public bool RepresentsInvertedValue { get; set; }

    /// <summary>
    /// Needs the option model to be set up already, because it reads the present value. New
    /// thumbnails start unselected, so that value is applied to them here and not only at the next
    /// change.
    /// </summary>
    public void AddDescription(FtueDescriptionOption option)
    {
        _thumbnails = Instantiate(option.SourceTemplate, _descriptionImage.Transform)
            .GetComponentsInChildren<FTUEThumbnail>(includeInactive: true);
        UpdateMenuView(BoolOptionModel.Value);
        _optionTitle.StringReference = option.Title;
        _optionDescription.StringReference = option.Description;
    }

    public void OnSelected()
    {
        // The value goes in before ButtonSelected is raised, as a listener may turn the page.
        OnMenuValueChanged(!RepresentsInvertedValue);
        AnalyticsServiceController.ForService().LogFTUEOptionSelectedEvent(BoolOptionModel.SettingProcessorModel?.SettingBase);
        ButtonSelected?.Invoke();
    }

    protected override void Setup() => _button.OnClick.AddListener(OnSelected);

    protected override void TearDown() => _button.OnClick.RemoveListener(OnSelected);

    protected override void UpdateMenuView(bool value)
    {
        // With the setting at false, the inverted button gets false != true and is ticked, while
        // its partner gets false != false and is not.
        var isChosen = value != RepresentsInvertedValue;
        _checkMark.SceneObject.SetActive(isChosen);
        foreach (var thumbnail in _thumbnails)
            thumbnail.IsSelected = isChosen;
    }
}
