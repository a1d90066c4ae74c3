namespace Kestrel.Engine.Rendering;

/// <summary>
/// A texture that cameras and blits draw into. Its picture lives on the graphics card: fetch it with
/// <see cref="Graphics.ReadPixels"/>.
/// </summary>
public sealed class RenderTexture : Texture
{
    private const int FramesToKeepIdle = 30;

    private static readonly List<(RenderTexture Texture, int ReleasedAt)> Idle = [];

    public RenderTexture(int width, int height)
        : base(width, height)
    {
        Filter = TextureFilter.Bilinear;
    }

    /// <summary>Borrows a texture, whatever it last held. Give it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, TextureFilter filter = TextureFilter.Bilinear)
    {
        for (var i = Idle.Count - 1; i >= 0; i--)
        {
            var texture = Idle[i].Texture;
            if (texture.Width != width || texture.Height != height || !texture.IsAlive())
                continue;

            Idle.RemoveAt(i);
            texture.Filter = filter;
            return texture;
        }

        return new RenderTexture(width, height) { Name = "Temporary", Filter = filter };
    }

    public static void ReleaseTemporary(RenderTexture texture) => Idle.Add((texture, Clock.FrameCount));

    /// <summary>Dragging the window's edge leaves a size behind with every frame.</summary>
    internal static void DestroyLongIdle()
    {
        while (Idle.Count > 0 && Clock.FrameCount - Idle[0].ReleasedAt > FramesToKeepIdle)
        {
            DestroyImmediate(Idle[0].Texture);
            Idle.RemoveAt(0);
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Idle.Clear();
}
