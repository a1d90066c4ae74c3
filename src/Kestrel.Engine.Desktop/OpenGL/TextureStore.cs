/*
 * Mirrors engine textures on the graphics card, one entry for each. Bind and FramebufferOf both go
 * through Prepare, which creates the entry, uploads when the texture's version has moved on and
 * updates the sampling when that changed. Sweep, called from time to time, frees what is dead or
 * idle. These calls change the active unit and the bound texture, and making a framebuffer also
 * changes the bound framebuffer.
 */
using System.Buffers;
using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Kestrel.Engine.Rendering.Texture;

namespace Kestrel.Engine.Desktop;

/// <summary>
/// The graphics card's copies of textures, made on first use. All hold premultiplied alpha, so that filtering never bleeds the
/// colour of clear pixels into an edge.
/// </summary>
internal sealed unsafe class TextureStore(GL gl)
{
    private const int FramesToKeepUnused = 3600;

    private readonly Dictionary<Texture, Entry> _entries = [];

    /// <summary>An absent texture binds as white.</summary>
    public void Bind(Texture? texture, int unit = ShaderProgram.MainTextureUnit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Prepare(texture.OrNull() ?? Texture.White);
    }

    /// <summary>The framebuffer that draws into a texture. It has no depth.</summary>
    public uint FramebufferOf(RenderTexture texture)
    {
        // This path does not touch LastUsed, which does not matter, as Sweep keeps a living render
        // texture whatever its age.
        if (_entries.TryGetValue(texture, out var known) && known.Framebuffer != 0)
            return known.Framebuffer;

        // Prepare binds to the active unit, so one is chosen here to leave the others undisturbed.
        gl.ActiveTexture(TextureUnit.Texture0);
        var entry = Prepare(texture);
        entry.Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, entry.Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, entry.Handle, 0);
        return entry.Framebuffer;
    }

    /// <summary>Frees destroyed textures, and those long unused that can be uploaded again.</summary>
    public void Sweep()
    {
        foreach (var (texture, entry) in _entries)
        {
            // A render texture's picture exists only on the card and could not be uploaded again,
            // so it stays until destroyed. Others go after 3600 frames without use, about a minute
            // at 60 frames a second.
            if (texture.IsAlive() && (texture is RenderTexture || Clock.FrameCount - entry.LastUsed < FramesToKeepUnused))
                continue;

            // A texture that was never drawn into has framebuffer 0, which OpenGL ignores here.
            gl.DeleteFramebuffer(entry.Framebuffer);
            gl.DeleteTexture(entry.Handle);
            _entries.Remove(texture);
        }
    }

    /// <summary>Sets how the texture bound to the active unit is read.</summary>
    public static void SetSampling(GL gl, TextureFilter filter, bool repeats = false)
    {
        var near = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        // Mipmaps serve only for shrinking, so Smooth magnifies like Bilinear and differs in this
        // filter alone.
        var far = filter == TextureFilter.Smooth ? GLEnum.LinearMipmapLinear : near;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)near);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)far);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);

        // Left to itself, the blend of two levels makes shrunken icons soft.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, filter == TextureFilter.Smooth ? -0.5f : 0);
    }

    /// <summary>
    /// Leaves the texture bound to the active unit, so the caller must choose the unit first.
    /// </summary>
    private Entry Prepare(Texture texture)
    {
        if (!_entries.TryGetValue(texture, out var entry))
            _entries[texture] = entry = new Entry { Handle = gl.GenTexture() };

        entry.LastUsed = Clock.FrameCount;
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        // Drawing into a render texture does not pass through here, so its mipmaps would go stale.
        // Smooth falls back to Bilinear for it.
        var filter = texture is RenderTexture && texture.Filter == TextureFilter.Smooth ? TextureFilter.Bilinear : texture.Filter;
        if (entry.Version == texture.Version && entry.Sampling == (filter, texture.Repeats))
            return entry;

        // A change of filter or repeat alone skips the upload.
        if (entry.Version != texture.Version)
            Upload(texture);

        // Runs after an upload, which replaces only the top level, and also when the filter has
        // just become Smooth.
        if (filter == TextureFilter.Smooth)
            gl.GenerateMipmap(TextureTarget.Texture2D);

        SetSampling(gl, filter, texture.Repeats);
        (entry.Version, entry.Sampling) = (texture.Version, (filter, texture.Repeats));
        return entry;
    }

    private void Upload(Texture texture)
    {
        var count = texture.Width * texture.Height;
        // The rented array may be longer than asked for and hold old data, so a render texture's
        // part is cleared to start fully transparent.
        var pixels = ArrayPool<Color32>.Shared.Rent(count);
        if (texture is RenderTexture)
            pixels.AsSpan(0, count).Clear();
        else
            Premultiply(texture.Pixels, pixels);

        fixed (Color32* data = pixels)
        {
            var (width, height) = ((uint)texture.Width, (uint)texture.Height);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        // TexImage2D has copied the pixels by the time it returns, so the array can go back to the
        // pool.
        ArrayPool<Color32>.Shared.Return(pixels);
        texture.DropDecodedPixels();
    }

    private static void Premultiply(ReadOnlySpan<Color32> source, Span<Color32> result)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var (r, g, b, a) = source[i];
            // Division rounds down: 200 at alpha 128 becomes 25600 / 255 = 100. Alpha 0 gives zero
            // in all channels, and opaque pixels are passed through without the arithmetic.
            result[i] = a == 255 ? source[i] : new Color32((byte)(r * a / 255), (byte)(g * a / 255), (byte)(b * a / 255), a);
        }
    }

    private sealed class Entry
    {
        public uint Handle { get; init; }

        public uint Framebuffer { get; set; }

        /// <summary>
        /// Starting at -1 makes a new entry differ from a texture whose version is zero or more, so
        /// the first Prepare uploads it.
        /// </summary>
        public int Version { get; set; } = -1;

        public (TextureFilter Filter, bool Repeats) Sampling { get; set; }

        public int LastUsed { get; set; }
    }
}
