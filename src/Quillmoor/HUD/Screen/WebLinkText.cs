using Kestrel.Engine.Content;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;

namespace Quillmoor.HUD;

/// <summary>Opens the address written in a label's first link when the label is clicked. Only web addresses are opened.</summary>
public sealed class WebLinkText : Behaviour, IPointerClickHandler
{
    [Stored, FromSameObject] private TextLabel _text = null!;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_text.Links is [var link, ..])
            App.OpenWebAddress(link.Text);
    }

    protected override void OnWake() => _text.TakesHits = true;
}
