using System.Diagnostics.CodeAnalysis;
using Kestrel.Engine.UI;

namespace Kestrel.Engine.Text;

/// <summary>
/// Shows text in a rectangle. It understands the tags b, i, u, s, color, line-height and link, and lays the text out
/// only when something asks about it or draws it.
/// </summary>
public sealed partial class TextLabel : Graphic
{
    [Stored] private string _text = "";
    [Stored] private Font? _font;
    [Stored] private float _fontSize = 36;
    [Stored] private TextStyle _style;
    [Stored] private Placement _align = Placement.Left;
    [Stored] private bool _wraps = true;
    [Stored] private TextOverflow _overflow;
    [Stored] private bool _autoSize;
    [Stored] private float _minFontSize = 18;
    [Stored] private float _maxFontSize;
    [Stored] private float _characterSpacing;
    [Stored] private float _lineSpacing;
    [Stored] private Insets _margin;
    [Stored] private bool _readsTags = true;

    public TextLabel() => TakesHits = false;

    [AllowNull]
    public string Text
    {
        get => _text;
        set => Set(ref _text, value ?? "");
    }

    /// <summary>Null stands for <see cref="Font.Default"/>.</summary>
    public Font? Font
    {
        get => _font;
        set => Set(ref _font, value);
    }

    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, value);
    }

    public TextStyle Style
    {
        get => _style;
        set => Set(ref _style, value);
    }

    public Placement Align
    {
        get => _align;
        set => Set(ref _align, value);
    }

    public bool Wraps
    {
        get => _wraps;
        set => Set(ref _wraps, value);
    }

    public TextOverflow Overflow
    {
        get => _overflow;
        set => Set(ref _overflow, value);
    }

    /// <summary>Shrink the text, as far as <see cref="MinFontSize"/>, until it fits its box without cutting a word.</summary>
    public bool AutoSize
    {
        get => _autoSize;
        set => Set(ref _autoSize, value);
    }

    public float MinFontSize
    {
        get => _minFontSize;
        set => Set(ref _minFontSize, value);
    }

    /// <summary>The size that auto-sizing starts from; 0 for <see cref="FontSize"/>.</summary>
    public float MaxFontSize
    {
        get => _maxFontSize;
        set => Set(ref _maxFontSize, value);
    }

    /// <summary>Added between letters, in hundredths of the font size.</summary>
    public float CharacterSpacing
    {
        get => _characterSpacing;
        set => Set(ref _characterSpacing, value);
    }

    /// <summary>Added between lines, in hundredths of the font size.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    public Insets Margin
    {
        get => _margin;
        set => Set(ref _margin, value);
    }

    /// <summary>Off, tags are shown as written. Anything that the player typed needs that.</summary>
    public bool ReadsTags
    {
        get => _readsTags;
        set => Set(ref _readsTags, value);
    }

    public override Color Color
    {
        get => base.Color;
        set
        {
            if (base.Color == value)
                return;

            base.Color = value;
            MarkChanged();
        }
    }

    /// <summary>In hundredths of the font size, up to about 10.</summary>
    [field: Stored] public float OutlineWidth { get; set; }

    [field: Stored] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Characters past this many keep their places but are not drawn.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    protected internal override void OnRectChanged() => MarkChanged();

    protected override void OnEnable()
    {
        MarkChanged();
        MarkLayout();
    }

    protected override void OnDisable() => MarkLayout();

    private void Set<T>(ref T field, T value)
    {
        if (!SetLayoutField(ref field, value))
            return;

        _isParsed = false;
        MarkChanged();
    }
}
