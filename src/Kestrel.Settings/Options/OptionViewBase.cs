/*
 * Binds one option to the object that shows it: title, interactable state, selection and
 * description. Setup is the entry point; it stores the option, starts the specific view through
 * OptionControllerBase, then hooks up the interactable variable and the title. From then on the
 * variable drives ToggleInteractable until the object is destroyed. Selecting the row shows the
 * description given to SetDescription, and deselecting or disabling the row hides it.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows one option. Title and spacer rows use this class itself.</summary>
public class OptionViewBase : Behaviour, ISelectHandler, IDeselectHandler
{
    [Stored] private List<Selectable> _selectables = [];
    [Stored] private LocalizedStringDisplay? _titleText;
    [Stored] private Color _interactableTextColor = Color.Black;
    [Stored] private Color _nonInteractableTextColor = Color.Grey;

    private SceneObject? _description;

    public virtual OptionModelBase? OptionModel { get; set; }

    public bool IsSelected { get; set; }

    /// <summary>An option with custom logic answers from its variable, whatever was written here.</summary>
    public bool IsInteractable
    {
        // The written value counts only when there is no variable to ask, and it starts as true.
        get => InteractableVariable?.Value ?? field;
        set;
    } = true;

    protected IReadOnlyList<Selectable> Selectables => _selectables;

    protected LocalizedStringDisplay? TitleText => _titleText;

    /// <summary>
    /// Null before an option is set, without custom logic or without a variable, so callers need
    /// just one null test.
    /// </summary>
    private BooleanSingleVariableDataModel? InteractableVariable =>
        OptionModel is { HasCustomInteractableLogic: true } option ? option.IsInteractableVariable : null;

    public virtual void OnSelect(UIEventData eventData)
    {
        ToggleDescription(true);
        IsSelected = true;
    }

    public virtual void OnDeselect(UIEventData eventData)
    {
        ToggleDescription(false);
        IsSelected = false;
    }

    public virtual void Setup(OptionModelBase option)
    {
        OptionModel = option;
        // Comes before the interactable state is applied, so that controls made on the way, such
        // as a toggle for each choice, already exist when ToggleInteractable reaches them.
        new OptionControllerBase(option).CallInitializeGivenType(SceneObject);
        if (InteractableVariable is { } variable)
        {
            variable.ValueChanged += ToggleInteractable;
            // Applies the variable's current value at once instead of waiting for its first
            // change.
            ToggleInteractable(variable.Value);
        }

        if (option.Title is { } title)
            _titleText?.StringReference = title;
    }

    public virtual void ToggleInteractable(bool value)
    {
        foreach (var selectable in _selectables)
        {
            ColourText(_titleText, value);
            selectable.Interactable = value;
        }

        IsInteractable = value;
    }

    public void SetDescription(SceneObject? description) => _description = description;

    public void ToggleDescription(bool show) => _description.OrNull()?.SetActive(show);

    protected void ColourText(LocalizedStringDisplay? text, bool isInteractable) =>
        text?.TextComponent.Color = isInteractable ? _interactableTextColor : _nonInteractableTextColor;

    protected void ColourTexts(bool isInteractable, params ReadOnlySpan<LocalizedStringDisplay?> texts)
    {
        foreach (var text in texts)
            ColourText(text, isInteractable);
    }

    /// <summary>
    /// Overrides need to call this, or the description of a disabled row could stay on show.
    /// </summary>
    protected override void OnDisable() => ToggleDescription(false);

    /// <summary>
    /// Finds the variable again through OptionModel, so the handler comes off only if that is still
    /// the option given to Setup.
    /// </summary>
    protected override void OnDestroy() => InteractableVariable?.ValueChanged -= ToggleInteractable;
}
