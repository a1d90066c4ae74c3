/*
 * Gives a scene its own framebuffer with colour and depth renderbuffers, multisampled if asked.
 * Shaders cannot sample a renderbuffer, so ShareDepth copies the depth into a texture. BeginScene
 * must open each scene, because it marks that copy as out of date. The shape is fixed at
 * construction, so another size or sample count needs another buffer.
 */
using Silk.NET.OpenGL;

namespace Kestrel.Engine.Desktop;

/// <summary>The colour and depth that a scene is drawn into, and a copy of the depth that shaders can read.</summary>
internal sealed class SceneBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _colour;
    private readonly uint _depth;
    private DepthTexture? _depthCopy;
    private bool _isDepthCopied;

    public SceneBuffer(GL gl, int width, int height, int samples)
    {
        (_gl, Shape) = (gl, (width, height, samples));
        Framebuffer = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, so this must come first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _colour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public (int Width, int Height, int Samples) Shape { get; }

    public uint Framebuffer { get; }

    public int LastUsed { get; private set; }

    public Rect Area => new(0, 0, Shape.Width, Shape.Height);

    public void BeginScene()
    {
        (LastUsed, _isDepthCopied) = (Clock.FrameCount, false);
        Bind();
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Shape.Width, (uint)Shape.Height);
    }

    /// <summary>Lets shaders read the depth drawn so far; it is copied once a scene. Changes the bound framebuffer.</summary>
    public void ShareDepth()
    {
        // The texture is made on the first request, so a buffer whose scenes never read depth does
        // not hold one.
        _depthCopy ??= new DepthTexture(_gl, Shape.Width, Shape.Height, isShadowMap: false);
        // A second call in the same scene binds the earlier copy, so depth drawn between the two
        // calls is not in it.
        if (!_isDepthCopied)
            _depthCopy.CopyFrom(Framebuffer, Area);

        _isDepthCopied = true;
        _depthCopy.Bind();
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_colour);
        _gl.DeleteRenderbuffer(_depth);
        _depthCopy?.Dispose();
    }

    private uint Attach(FramebufferAttachment place, InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        // A count of 0 or 1 becomes 0, which gives plain storage; 4 stays 4. Colour and depth
        // share the count, as a complete framebuffer requires.
        var samples = Shape.Samples > 1 ? (uint)Shape.Samples : 0;
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Shape.Width, (uint)Shape.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
