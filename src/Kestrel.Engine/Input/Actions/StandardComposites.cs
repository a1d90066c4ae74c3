namespace Kestrel.Engine.Input;

/// <summary>Two buttons as an axis.</summary>
internal sealed class AxisComposite : InputComposite<float>
{
    public int Positive;
    public int Negative;

    public override float ReadValue(CompositeParts parts) => parts.Read<float>(Positive) - parts.Read<float>(Negative);
}

/// <summary>Four buttons as a stick. A diagonal is no longer than a straight push.</summary>
internal sealed class Vector2Composite : InputComposite<Vector2>
{
    public int Up;
    public int Down;
    public int Left;
    public int Right;

    /// <summary>Stays on the last direction when everything is let go, like a dial.</summary>
    public bool KeepsLast;

    private Vector2 _last;

    public override Vector2 ReadValue(CompositeParts parts)
    {
        var value = new Vector2(parts.Read<float>(Right) - parts.Read<float>(Left), parts.Read<float>(Up) - parts.Read<float>(Down));
        if (value != Vector2.Zero || !KeepsLast)
            _last = value.ClampLength(1);

        return _last;
    }
}
