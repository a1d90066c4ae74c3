namespace Kestrel.Engine.Desktop;

/// <summary>How much geometry was sent to the graphics card.</summary>
public readonly record struct DrawCounts(int Draws, int Triangles);
