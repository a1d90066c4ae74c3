/*
 * Uploads each glyph atlas on first use and again whenever its Version has changed, leaving it
 * bound to the main texture unit for the next draw.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Silk.NET.OpenGL;

namespace Kestrel.Engine.Desktop;

/// <summary>The graphics card's copies of glyph atlases. Fonts stay loaded for the run, so none is ever freed.</summary>
internal sealed class AtlasStore(GL gl)
{
    private readonly Dictionary<GlyphAtlas, (uint Handle, int Version)> _copies = [];

    public void Bind(GlyphAtlas atlas)
    {
        // A new texture gets version -1, which differs from the atlas's own, so that its first
        // Bind uploads.
        var (handle, version) = _copies.TryGetValue(atlas, out var copy) ? copy : (gl.GenTexture(), -1);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.MainTextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version == atlas.Version)
            return;

        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Width, (uint)atlas.Height, 0,
            PixelFormat.Red, PixelType.UnsignedByte, atlas.Texels);
        TextureStore.SetSampling(gl, TextureFilter.Bilinear);
        _copies[atlas] = (handle, atlas.Version);
    }
}
