namespace Kestrel.Engine.UI;

/// <summary>Base of everything that a canvas draws and that a pointer can hit.</summary>
public abstract class Graphic : UIBehaviour
{
    [Stored] private Color _color = Color.White;

    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private double _fadeStart;
    private float _fadeDuration;

    public virtual Color Color
    {
        get => _color;
        set => _color = value;
    }

    [field: Stored] public bool TakesHits { get; set; } = true;

    /// <summary>Multiplies the colour. Controls show their state with it, which leaves <see cref="Color"/> to the game.</summary>
    public Color Tint => _fadeDuration > 0
        ? Color.Blend(_tintFrom, _tintTo, (float)(Clock.PreciseUnscaledTime - _fadeStart) / _fadeDuration)
        : _tintTo;

    /// <summary>Fades the tint in unscaled time.</summary>
    public void FadeTint(Color tint, float seconds) =>
        (_tintFrom, _tintTo, _fadeStart, _fadeDuration) = (Tint, tint, Clock.PreciseUnscaledTime, seconds);

    /// <summary>Adds the graphic's shapes, in its own space. The list applies tint and group alpha.</summary>
    protected internal abstract void Draw(UIDrawList list);
}
