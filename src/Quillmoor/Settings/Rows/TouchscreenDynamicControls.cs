/*
 * Runs both faces for an owner that supplies the callbacks. SetChoices belongs before Setup, which
 * follows the names held at that moment; Show then moves both faces to an index. The touchscreen
 * flag decides which face is visible and which takes input. TearDown runs the undo action that
 * Setup left behind.
 */
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Quillmoor.Settings;

/// <summary>The two faces of a row of choices: a carousel for keys, pads and the mouse, and a drop-down for fingers.</summary>
public sealed class TouchscreenDynamicControls
{
    [Stored] private SceneObject _defaultSettingView = null!;
    [Stored] private LocalizedStringDisplay _carouselText = null!;
    [Stored] private Button _backwardButton = null!;
    [Stored] private Button _forwardButton = null!;
    [Stored] private SceneObject _touchscreenSettingView = null!;
    [Stored] private Dropdown _dropdown = null!;
    private IReadOnlyList<LocalizedString> _carouselOptions = [];
    /// <summary>
    /// The undo of the last Setup, closed over the same delegates and names it hooked; null when
    /// there is nothing to unhook.
    /// </summary>
    private Action? _stopListening;
    /// <summary>
    /// Kept so that a refilled drop-down can go back to its choice; 0 until the first Show.
    /// </summary>
    private int _shownIndex;

    public LocalizedStringDisplay CarouselText => _carouselText;

    private SingleVariableDataModel<bool> IsTouchscreenActive =>
        field ??= BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive;

    /// <summary>
    /// Follows the controls until <see cref="TearDown"/>, and with <paramref name="followsFace"/> also the names of the choices
    /// and the device in use.
    /// </summary>
    public void Setup(Action backward, Action forward, Action<int> chosen, Action faceChanged, bool followsFace = true)
    {
        // A local, so that the undo action walks this same list even after SetChoices has replaced
        // the field.
        IReadOnlyList<LocalizedString> names = followsFace ? _carouselOptions : [];
        _backwardButton.OnClick.AddListener(backward);
        _forwardButton.OnClick.AddListener(forward);
        _dropdown.OnValueChanged.AddListener(chosen);
        foreach (var name in names)
            name.StringChanged += OnNameChanged;

        if (followsFace)
        {
            IsTouchscreenActive.ValueChanged += OnTouchscreenActiveChanged;
            // Picks the starting face, which calls faceChanged before Setup returns; the owner
            // must be ready for that.
            OnTouchscreenActiveChanged(IsTouchscreenActive.Value);
        }

        // Replaces any earlier undo action, so a Setup must be matched by a TearDown before the
        // next one.
        _stopListening = () =>
        {
            _backwardButton.OnClick.RemoveListener(backward);
            _forwardButton.OnClick.RemoveListener(forward);
            _dropdown.OnValueChanged.RemoveListener(chosen);
            foreach (var name in names)
                name.StringChanged -= OnNameChanged;

            if (followsFace)
                IsTouchscreenActive.ValueChanged -= OnTouchscreenActiveChanged;
        };

        void OnTouchscreenActiveChanged(bool isActive)
        {
            _defaultSettingView.SetActive(!isActive);
            _touchscreenSettingView.SetActive(isActive);
            // Input is not shared out here: the owner has to answer by calling ToggleInteractable.
            faceChanged();
        }
    }

    public void TearDown()
    {
        _stopListening?.Invoke();
        // Cleared so that a second call, or one with no Setup before it, does nothing.
        _stopListening = null;
    }

    public void SetChoices(IReadOnlyList<LocalizedString> names)
    {
        // The shown index carries over to the new list, and the carousel's text waits for the next
        // Show.
        _carouselOptions = names;
        PopulateDropdown();
    }

    /// <summary>An index outside the choices leaves the carousel as it was.</summary>
    public void Show(int index)
    {
        _shownIndex = index;
        // With three choices, Show(5) stores 5 and hands it to the drop-down as it is; only the
        // carousel's text is skipped, since there is no element 5.
        _dropdown.SetValueSilently(index);
        if (_carouselOptions.ElementAtOrDefault(index) is { } name)
            _carouselText.StringReference = name;
    }

    /// <summary>Only the face that is showing takes input.</summary>
    /// <returns>Whether the carousel does.</returns>
    public bool ToggleInteractable(bool value)
    {
        // When value is true exactly one face gets input, and when it is false neither does.
        var isCarouselInteractable = value && !IsTouchscreenActive.Value;
        ToggleCarouselInteractable(isCarouselInteractable);
        ToggleDropdownInteractable(value && IsTouchscreenActive.Value);
        return isCarouselInteractable;
    }

    private void ToggleCarouselInteractable(bool value) => _backwardButton.Interactable = _forwardButton.Interactable = value;

    private void ToggleDropdownInteractable(bool value) => _dropdown.Interactable = value;

    private void OnNameChanged(string text) => PopulateDropdown();

    private void PopulateDropdown()
    {
        // The texts are read at this moment, which is why a changed name has to come through here
        // again.
        _dropdown.SetOptions(_carouselOptions.Select(name => name.Text));
        _dropdown.SetValueSilently(_shownIndex);
    }
}
