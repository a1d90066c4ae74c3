namespace Kestrel.Engine.Rendering;

/// <summary>A size in pixels that a display can show, and how many times a second.</summary>
public readonly record struct Resolution(int Width, int Height, float RefreshRate = 60);
