using Kestrel.Engine.UI;

namespace Kestrel.Engine.Text;

public sealed partial class TextLabel : ILayoutElement
{
    private const float AutoSizePrecision = 0.25f;

    private static readonly List<TextLabel> Changed = [];

    /// <summary>For trial layouts, which must not disturb the label's own lines.</summary>
    private static readonly LineBreaker Ruler = new();

    private readonly StyledText _styled = new();
    private readonly LineBreaker _lines = new();
    private TextSetting _setting;
    private Rect _laidOutIn;
    private bool _isParsed;
    private bool _isLaidOut;
    private bool _isAnnounced = true;

    /// <summary>Raised for any label whose quads have been made anew because its text, look or box changed.</summary>
    public static event Action<TextLabel>? TextChanged;

    /// <summary>Tags do not count.</summary>
    public int CharacterCount => Styled.Characters.Count;

    /// <summary>The text without its tags, as far as it has been typed out.</summary>
    public string ShownText =>
        string.Concat(Styled.Characters.Take(MaxVisibleCharacters).Select(character => char.ConvertFromUtf32(character.CodePoint)));

    public IReadOnlyList<TextLink> Links => Styled.Links;
    public int LineCount => LaidOut._lines.Lines.Count;

    /// <summary>Whether the text needs more room than its box has, even after auto-sizing.</summary>
    public bool IsOverflowing => !LaidOut._lines.Fits(Box.Size) && CharacterCount > 0;

    /// <summary>The size in use: smaller than asked for, if auto-sizing had to shrink it.</summary>
    public float ShownFontSize => LaidOut._setting.Size;

    /// <summary>The width that the text takes without wrapping.</summary>
    public float PreferredWidth => Try(LargestSize, float.PositiveInfinity).Extent.X + _margin.Total(LayoutAxis.Horizontal);

    /// <summary>The height that the text takes at the label's present width.</summary>
    public float PreferredHeight => Try(LargestSize, WrapWidth).Extent.Y + _margin.Total(LayoutAxis.Vertical);

    int ILayoutElement.LayoutPriority => 0;

    private Rect Box => _margin.Shrink(RectTransform.Rect);
    private float WrapWidth => _wraps ? Box.Width : float.PositiveInfinity;
    private float LargestSize => _autoSize && _maxFontSize > 0 ? _maxFontSize : _fontSize;

    private StyledText Styled
    {
        get
        {
            if (!_isParsed)
                _styled.Parse(_text, _style, _readsTags);

            _isParsed = true;
            return _styled;
        }
    }

    private TextLabel LaidOut
    {
        get
        {
            // An inactive label is not told when its rectangle changes.
            if (!_isLaidOut || _laidOutIn != Box)
                Rebuild();

            return this;
        }
    }

    /// <summary>Lays the text out now if anything has changed, and in any case undoes what effects did to the quads.</summary>
    public void Rebuild()
    {
        if (!_isLaidOut || _laidOutIn != Box)
        {
            _setting = SettingAt(_autoSize ? FindFittingSize() : _fontSize);
            _lines.Break(Styled.Characters, _setting, WrapWidth);
            (_isLaidOut, _laidOutIn) = (true, Box);
        }

        PlaceQuads();
        if (_isAnnounced)
            return;

        _isAnnounced = true;
        Guarded.Raise(TextChanged, this);
    }

    void ILayoutElement.Measure(LayoutAxis axis)
    {
    }

    LayoutSize ILayoutElement.GetSize(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Horizontal)
            return new LayoutSize(0, PreferredWidth, -1);

        var height = PreferredHeight;
        return new LayoutSize(_autoSize || _overflow != TextOverflow.Spill ? 0 : height, height, -1);
    }

    internal static void UpdateChanged()
    {
        // Labels that listeners change in turn wait for the next frame, or for being drawn.
        var count = Changed.Count;
        for (var i = 0; i < count; i++)
        {
            if (Changed[i] is { IsActiveAndEnabled: true, _isLaidOut: false } label)
                Guarded.Run(label, static label => label.Rebuild());
        }

        Changed.RemoveRange(0, count);
    }

    private void MarkChanged()
    {
        if (IsActiveAndEnabled)
            Changed.Add(this);

        (_isLaidOut, _isAnnounced) = (false, false);
    }

    private TextSetting SettingAt(float size) => new((_font.OrNull() ?? Font.Default).Face, size, _characterSpacing, _lineSpacing);

    private LineBreaker Try(float size, float width)
    {
        Ruler.Break(Styled.Characters, SettingAt(size), width);
        return Ruler;
    }

    private bool FitsAt(float size) => Try(size, WrapWidth) is { SplitAWord: false } trial && trial.Fits(Box.Size);

    private float FindFittingSize()
    {
        var (fits, tooLarge) = (Math.Min(_minFontSize, LargestSize), LargestSize);
        if (FitsAt(tooLarge))
            return tooLarge;

        while (tooLarge - fits > AutoSizePrecision)
        {
            var middle = (fits + tooLarge) / 2;
            (fits, tooLarge) = FitsAt(middle) ? (middle, tooLarge) : (fits, middle);
        }

        return fits;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Changed.Clear();
        TextChanged = null;
    }
}
