using Kestrel.Engine.Text;

namespace Kestrel.UI.Utility;

/// <summary>Up to two labels, written as one. Reading prefers the rich one.</summary>
public sealed class TextReference
{
    [Stored] private TextLabel? _text;
    [Stored] private TextLabel? _richText;

    public string Text
    {
        get => Preferred?.Text ?? "";
        set
        {
            _text.OrNull()?.Text = value;
            _richText.OrNull()?.Text = value;
        }
    }

    public Color Color
    {
        get => Preferred?.Color ?? Color.Clear;
        set
        {
            _text.OrNull()?.Color = value;
            _richText.OrNull()?.Color = value;
        }
    }

    private TextLabel? Preferred => _richText.OrNull() ?? _text.OrNull();
}
