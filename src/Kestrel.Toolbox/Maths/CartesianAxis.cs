namespace Kestrel;

/// <summary>A coordinate axis and which way along it.</summary>
public enum CartesianAxis
{
    Zneg = -3,
    Yneg = -2,
    Xneg = -1,
    X = 0,
    Y = 1,
    Z = 2,
}
