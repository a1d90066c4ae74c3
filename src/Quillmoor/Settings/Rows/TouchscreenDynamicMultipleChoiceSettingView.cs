/*
 * Shows one multiple-choice option on two faces that share an index. The buttons step the value
 * and the drop-down sets it, both through the base view, and UpdateMenuView writes an index to
 * both faces. PopulateUI takes the choices from the option, and runs again when the text of a
 * followed choice changes. The touchscreen flag decides which face is visible and takes input.
 */
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Shows a multiple-choice option as a carousel, or as a drop-down while the touchscreen is in use.</summary>
public sealed class TouchscreenDynamicMultipleChoiceSettingView : MultipleChoiceOptionView
{
    [Stored] private SceneObject _defaultSettingView = null!;
    [Stored] private LocalizedStringDisplay _carouselText = null!;
    [Stored] private Button _backwardButton = null!;
    [Stored] private Button _forwardButton = null!;
    [Stored] private SceneObject _touchscreenSettingView = null!;
    [Stored] private Dropdown _dropdown = null!;
    /// <summary>
    /// What the carousel looks its text up in; while it is empty, no index changes that text.
    /// </summary>
    private IReadOnlyList<LocalizedString> _carouselOptions = [];
    /// <summary>
    /// The choices Setup subscribed to, held apart from the option's own list so that TearDown
    /// unsubscribes from exactly those.
    /// </summary>
    private IReadOnlyList<LocalizedString> _followedChoices = [];

    private SingleVariableDataModel<bool> IsTouchscreenActive =>
        field ??= BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive;

    /// <summary>Only the face that is showing takes input.</summary>
    public override void ToggleInteractable(bool value)
    {
        base.ToggleInteractable(value);
        // Depends on the flag as well as on value, so this has to run again whenever the device
        // changes.
        var isCarouselInteractable = value && !IsTouchscreenActive.Value;
        ToggleCarouselInteractable(isCarouselInteractable);
        ColourText(_carouselText, isCarouselInteractable);
        ToggleDropdownInteractable(value && IsTouchscreenActive.Value);
    }

    public void OnTouchscreenActiveChanged(bool isActive)
    {
        _defaultSettingView.SetActive(!isActive);
        _touchscreenSettingView.SetActive(isActive);
        // Repeats the row's present state to move input to the other face; the flag must have
        // changed before this is called.
        ToggleInteractable(IsInteractable);
    }

    public void ToggleCarouselInteractable(bool value) => _backwardButton.Interactable = _forwardButton.Interactable = value;

    public void ToggleDropdownInteractable(bool value) => _dropdown.Interactable = value;

    public async Task PopulateDropdown()
    {
        _dropdown.SetOptions(await Task.WhenAll(GetOptionsTasks()));
        // The value is read after the wait, so a choice made in the meantime is the one shown on
        // the new list.
        UpdateMenuView(MultipleChoiceOptionModel.Value);
    }

    protected override void PopulateUI()
    {
        PopulateDropdown().Forget();
        _carouselOptions = MultipleChoiceOptionModel.Options;
    }

    protected override void Setup()
    {
        _backwardButton.OnClick.AddListener(TryDecrementValue);
        _forwardButton.OnClick.AddListener(TryIncrementValue);
        _dropdown.OnValueChanged.AddListener(OnMenuValueChanged);
        // The spread makes a copy, which later additions to or removals from the option's list do
        // not touch.
        _followedChoices = [.. MultipleChoiceOptionModel.Options];
        foreach (var choice in _followedChoices)
            choice.StringChanged += OnChoiceChanged;

        IsTouchscreenActive.ValueChanged += OnTouchscreenActiveChanged;
        // Picks the starting face without waiting for the first change of device.
        OnTouchscreenActiveChanged(IsTouchscreenActive.Value);
    }

    protected override void TearDown()
    {
        _backwardButton.OnClick.RemoveListener(TryDecrementValue);
        _forwardButton.OnClick.RemoveListener(TryIncrementValue);
        _dropdown.OnValueChanged.RemoveListener(OnMenuValueChanged);
        foreach (var choice in _followedChoices)
            choice.StringChanged -= OnChoiceChanged;

        // Emptied so that the old choices are not held on to, and a repeated call has none to
        // walk.
        _followedChoices = [];
        IsTouchscreenActive.ValueChanged -= OnTouchscreenActiveChanged;
    }

    /// <summary>An index outside the choices leaves the carousel as it was.</summary>
    protected override void UpdateMenuView(int value)
    {
        _dropdown.SetValueSilently(value);
        // With three choices, 2 reaches both faces, while 3 or -1 goes to the drop-down alone.
        if (value >= 0 && value < _carouselOptions.Count)
            _carouselText.StringReference = _carouselOptions[value];
    }

    private void OnChoiceChanged(string text) => PopulateUI();
}
