/*
 * Fills a page tab with the page's localized title, and recolours that title whenever the tab's
 * interactable state is set, on top of what the base tab does.
 */
using Kestrel.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>A tab that shows its page's title.</summary>
public class TextPageButtonView : PageButtonView
{
    [Stored] private LocalizedStringDisplay _text = null!;
    [Stored] private Color _interactableTextColour = Color.Black;
    [Stored] private Color _nonInteractableTextColour = Color.Grey;

    protected LocalizedStringDisplay Text => _text;

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        _text.TextComponent.Color = value ? _interactableTextColour : _nonInteractableTextColour;
    }

    /// <summary>
    /// PageModel has to be assigned before this runs, as reading its title through null throws.
    /// </summary>
    protected override void Setup() => _text.StringReference = PageModel!.TitleKey;
}
