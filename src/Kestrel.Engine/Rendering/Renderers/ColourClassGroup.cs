namespace Kestrel.Engine.Rendering;

/// <summary>Gives a <see cref="ColourClass"/> to every renderer on and under its object, short of a nearer group.</summary>
public sealed class ColourClassGroup : Behaviour
{
    [Stored] private ColourClass _class = ColourClass.Interactable;

    /// <summary>A renderer looks this up when it is enabled or moved to another parent.</summary>
    public ColourClass Class
    {
        get => _class;
        set => _class = value;
    }
}
