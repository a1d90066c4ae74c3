/*
 * Carries out the renderer's drawing through OpenGL, with shaders, textures and meshes kept in
 * three stores and scenes left to a SceneDrawer. A null target means the screen, which is itself a
 * render texture and reaches the window only through ShowInWindow. Operations that draw bind their
 * target first, then set the blend and depth state, then put a program to use, because OpenGL
 * keeps all of these as global state. DrawOverScreen also frees unused resources every few frames.
 */
using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Kestrel.Engine.Rendering.Texture;
using PrimitiveType = Silk.NET.OpenGL.PrimitiveType;

namespace Kestrel.Engine.Desktop;

/// <summary>
/// Draws with OpenGL 3.3. The screen is a texture like any other, which the host then shows in its window. Front faces run
/// clockwise, and all blending is premultiplied.
/// </summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private const int FramesBetweenSweeps = 10;

    private static readonly ShaderProperty SourceSize = "SourceSize";

    private readonly SceneDrawer _scene;
    private readonly uint _noVertices;
    private RenderTexture? _screen;
    private DrawCounts _counts;

    public GlDevice(GL gl, string contentFolder)
    {
        Gl = gl;
        Shaders = new ShaderLibrary(gl, contentFolder);
        Textures = new TextureStore(gl);
        Meshes = new MeshStore(gl);
        // The scene drawer and the canvas layer receive this device while it is still being built,
        // so the stores are assigned before them.
        _scene = new SceneDrawer(this);
        // Layers draw in list order, so one added later lands on top of the canvas.
        Layers.Add(new CanvasLayer(this));
        _noVertices = gl.GenVertexArray();
        // A fragment at exactly the stored depth passes, so a surface can be drawn again over
        // itself.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    public ShaderLibrary Shaders { get; }

    public TextureStore Textures { get; }

    public MeshStore Meshes { get; }

    /// <summary>What the renderer tells shaders about the camera last drawn, and about the draw in hand.</summary>
    public ShaderValues FrameValues { get; } = new();

    public List<IDrawLayer> Layers { get; } = [];

    private RenderTexture ScreenTexture
    {
        get
        {
            // The screen texture is replaced on the first use after the size changes, so its
            // handle should be asked for anew and not held across frames.
            if (_screen.IsAlive() && _screen.Size == Screen.Size)
                return _screen;

            EngineObject.DestroyImmediate(_screen);
            return _screen = new RenderTexture(Screen.Width, Screen.Height) { Name = "Screen" };
        }
    }

    public void DrawScene(SceneCamera camera, RenderTexture picture) => _scene.Draw(camera, picture);

    public void DrawOverCamera(SceneCamera camera)
    {
        foreach (var layer in Layers)
        {
            // Target and state are set again for each layer, since the layer before may have
            // changed them.
            BindTarget(camera.TargetTexture.OrNull(), camera.PixelRect);
            SetState(BlendMode.Alpha);
            layer.DrawOverCamera(camera);
        }
    }

    public void DrawOverScreen()
    {
        foreach (var layer in Layers)
        {
            BindTarget(null);
            SetState(BlendMode.Alpha);
            layer.DrawOverScreen();
        }

        // With a gap of 10, the stores are swept on frames 0, 10, 20 and so on, and the other
        // frames skip the walk.
        if (Clock.FrameCount % FramesBetweenSweeps != 0)
            return;

        Textures.Sweep();
        Meshes.Sweep();
        _scene.Sweep();
    }

    public void Clear(RenderTexture? target, Color color)
    {
        BindTarget(target);
        ClearColour(color);
    }

    public void Blit(Texture source, RenderTexture? target, Material material)
    {
        if (Shaders.Get(material.Shader, material.Keywords.Text) is not { } program)
            return;

        // This has to come before BindTarget, because sharing the depth changes the bound
        // framebuffer.
        if (program.ReadsSceneDepth)
            _scene.ShareDepth();

        BindTarget(target);
        SetState(material.Blend);
        DrawFullScreen(program, material, source);
    }

    public void Copy(RenderTexture? source, Rect from, RenderTexture? target, Vector2 to) =>
        CopyColour(FramebufferOf(source), from, FramebufferOf(target), new Rect(to, from.Size));

    /// <summary>
    /// Reads from the lower left corner as many pixels as the result is wide and high, so the
    /// result's size decides how much is taken.
    /// </summary>
    public void ReadPixels(RenderTexture? source, Texture result)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, FramebufferOf(source));
        fixed (Color32* pixels = result.Pixels)
            Gl.ReadPixels(0, 0, (uint)result.Width, (uint)result.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // Stored colours are premultiplied, so partly clear pixels are divided by their alpha: a
        // red of 64 at alpha 128 comes back as about 128. Alpha 0 cannot be divided by and 255
        // changes nothing, so both are left alone. The screen is made opaque instead.
        foreach (ref var pixel in result.Pixels)
        {
            if (source is null)
                pixel.A = 255;
            else if (pixel.A is > 0 and < 255)
                pixel = ((Color)pixel * (255f / pixel.A)).WithAlpha(pixel.A / 255f);
        }

        result.Apply();
    }

    /// <summary>Puts the screen into an area of the window's own framebuffer, with black around it.</summary>
    public void ShowInWindow(Rect area)
    {
        // The framebuffer is fetched first because making one binds it, which would undo the
        // binding of the window below.
        var (screen, size) = (FramebufferOf(null), ScreenTexture.Size);
        // The copy touches nothing outside the area, so the border is blackened beforehand, and
        // only when the area starts away from the window's corner.
        if (area.Min != Vector2.Zero)
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            ClearColour(Color.Black);
        }

        CopyColour(screen, new Rect(Vector2.Zero, size), 0, area);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void ClearColour(Color color)
    {
        // The clear colour is premultiplied like all else: red at half alpha is stored as (0.5, 0,
        // 0, 0.5).
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Leaves the two framebuffers bound for reading and drawing. OpenGL copies a multisampled
    /// source only at its own size, and rectangles of equal size also keep pixels exact, while
    /// others are smoothed.
    /// </summary>
    public void CopyColour(uint source, Rect from, uint target, Rect to)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        Gl.BlitFramebuffer(
            (int)from.XMin, (int)from.YMin, (int)from.XMax, (int)from.YMax,
            (int)to.XMin, (int)to.YMin, (int)to.XMax, (int)to.YMax,
            ClearBufferMask.ColorBufferBit,
            from.Size == to.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>
    /// Each piece of state is set on every call, so nothing is carried over from the draw before.
    /// </summary>
    public void SetState(BlendMode blend, bool testsDepth = false, bool writesDepth = false, bool cullsBackFaces = false)
    {
        Switch(EnableCap.Blend, blend != BlendMode.Solid);
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.CullFace, cullsBackFaces);
        Gl.DepthMask(writesDepth);
        // The source factor is One because colours already hold their alpha. Additive keeps all of
        // what lies beneath, and Alpha keeps the share the source leaves uncovered. For Solid the
        // factors have no effect, as blending is off.
        Gl.BlendFunc(BlendingFactor.One, blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Puts a program to use with a material's values.</summary>
    public void Use(ShaderProgram program, Material material)
    {
        Gl.UseProgram(program.Handle);
        program.Apply(material.Properties, FrameValues, Textures);
    }

    public void DrawFullScreen(ShaderProgram program, Material material, Texture? source)
    {
        // Use comes first, since Set needs the program in use, and since the source must replace
        // whatever the material bound as its main texture.
        Use(program, material);
        if (source is not null)
        {
            Textures.Bind(source);
            program.Set(SourceSize, new Vector4(source.Size, 0, 0));
        }

        // A core profile needs some vertex array bound even when there are no attributes. The
        // vertex shader has to place the three corners by vertex number.
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Draw(GeometryBuffer geometry, bool isMirrored)
    {
        // Mirroring reverses the winding of a triangle, so the front direction is turned round to
        // keep culling the right side.
        Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        geometry.Draw();
        // Full-screen passes do not come through here and are not counted.
        _counts = new DrawCounts(_counts.Draws + 1, _counts.Triangles + geometry.TriangleCount);
    }

    /// <summary>
    /// Reading the counts resets them, so each call reports what was drawn since the last one.
    /// </summary>
    public DrawCounts TakeCounts()
    {
        var counts = _counts;
        _counts = default;
        return counts;
    }

    private uint FramebufferOf(RenderTexture? target) => Textures.FramebufferOf(target ?? ScreenTexture);

    private void BindTarget(RenderTexture? target, Rect? area = null)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferOf(target));
        // Without an area the viewport covers the whole target. It must be set with each binding,
        // because OpenGL does not keep it per framebuffer.
        var (x, y, width, height) = area ?? new Rect(Vector2.Zero, (target ?? ScreenTexture).Size);
        Gl.Viewport((int)x, (int)y, (uint)width, (uint)height);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
