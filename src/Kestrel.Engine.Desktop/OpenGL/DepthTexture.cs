using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kestrel.Engine.Desktop;

/// <summary>A depth texture with a framebuffer of its own.</summary>
internal sealed unsafe class DepthTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _texture;
    private readonly int _unit;

    /// <summary>A shadow map is coarser, and is read by comparing rather than by value.</summary>
    public DepthTexture(GL gl, int width, int height, bool isShadowMap)
    {
        (_gl, Width, Height) = (gl, width, height);
        (_texture, Framebuffer) = (gl.GenTexture(), gl.GenFramebuffer());
        _unit = isShadowMap ? ShaderProgram.ShadowMapUnit : ShaderProgram.SceneDepthUnit;
        Bind();
        var format = isShadowMap ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent24;
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        TextureStore.SetSampling(gl, isShadowMap ? TextureFilter.Bilinear : TextureFilter.Point);
        if (isShadowMap)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    /// <summary>Puts it where shaders look for its kind.</summary>
    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + _unit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    /// <summary>Copies in the depth of a framebuffer of the same size and format. Leaves this one bound for drawing.</summary>
    public void CopyFrom(uint source, Rect area)
    {
        var (left, bottom, right, top) = ((int)area.XMin, (int)area.YMin, (int)area.XMax, (int)area.YMax);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        _gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteTexture(_texture);
    }
}
