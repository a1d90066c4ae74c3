/*
 * Lays out one vertex in memory in field order, so reordering fields changes what the card reads;
 * the constructor leaves Glow and Sway at 0.
 */
using System.Runtime.InteropServices;

namespace Kestrel.Engine.Rendering;

/// <summary>A vertex as the graphics card takes it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct DrawVertex(Vector3 position, Vector3 normal, Color32 color, Vector2 uv)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 UV = uv;
    public Color32 Color = color;
    public byte Glow;
    public byte Sway;
}
