/*
 * Draws a camera's scene into an off-screen SceneBuffer and then copies the result to the camera's
 * picture. Draw brings the meshes up to date, collects the visible items, prepares shadows, lamps
 * and frame values, and then runs the passes in a fixed order. Items, markers and batches end in
 * the private Draw overload, which picks a shader variant and calls Use only when the program or
 * material changes. The buffer last drawn stays in a field for ShareDepth, and Sweep disposes of
 * others that have gone unused.
 */
using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Kestrel.Engine.Rendering.Texture;

namespace Kestrel.Engine.Desktop;

/// <summary>Draws one camera's view: shadows, solid things, the sky, then whatever is see-through.</summary>
internal sealed class SceneDrawer
{
    private const int FramesToKeepUnusedBuffer = 5;

    private static readonly ShaderProperty Model = "Model";
    private static readonly ShaderProperty ModelNormals = "ModelNormals";
    private static readonly ShaderProperty ViewProjection = "ViewProjection";
    private static readonly ShaderProperty WorldToShadow = "WorldToShadow";
    private static readonly ShaderProperty ScreenToWorld = "ScreenToWorld";
    private static readonly ShaderProperty ColourClassProperty = "ColourClass";

    private readonly GlDevice _device;
    private readonly ShadowPass _shadows;
    private readonly int _mostSamples;
    private readonly SceneMeshes _meshes = new();
    private readonly SceneLighting _lighting = new();
    private readonly DrawList _items = new();
    /// <summary>
    /// One scratch batch serves cell merging, batch renderers and markers, so its content must
    /// reach a GeometryBuffer before the next Begin.
    /// </summary>
    private readonly GeometryBatch _batch = new();
    private readonly List<SceneBuffer> _buffers = [];
    private readonly Material _defaultSky = new("Sky");
    private readonly Material _copy = new("Copy");
    private readonly Material _smoothEdges = new("SmoothEdges");
    private readonly Material _markers = new(Material.UnlitShader) { Blend = BlendMode.Alpha, IsTwoSided = true, TestsDepth = false };

    private SceneBuffer? _buffer;
    private Matrix4x4 _worldToClip;
    private Matrix4x4 _worldToShadow;
    private int _shadowTaps;
    /// <summary>
    /// The pair whose state is now set on the device. Resetting it to default forces the next item
    /// through Use.
    /// </summary>
    private (ShaderProgram? Program, Material? Material) _inUse;

    public SceneDrawer(GlDevice device)
    {
        _device = device;
        _shadows = new ShadowPass(device, _meshes);
        // The shadow pass is told when the meshes report a change that affects shadows.
        _meshes.ShadowsChanged += _shadows.Invalidate;
        _mostSamples = device.Gl.GetInteger((GetPName)GLEnum.MaxSamples);
    }

    public void Draw(SceneCamera camera, RenderTexture picture)
    {
        var (quality, sun, frustum) = (QualityPreset.Current, Sunlight.Current, camera.Frustum);
        // Must come before Collect, which reads the cells and loose renderers from here.
        _meshes.Update();
        _items.Collect(camera, frustum, _meshes);
        // With no solid item in view the shadow pass is skipped, and zero taps then selects shader
        // variants without shadows.
        _shadowTaps = _items.Solid.Count > 0 && _shadows.Draw(camera, sun) ? quality.ShadowTaps : 0;
        _worldToShadow = _shadows.WorldToShadow;
        _lighting.Begin(camera, frustum, sun, _device.FrameValues);
        DescribeCamera(camera, picture);

        var target = _device.Textures.FramebufferOf(picture);
        // The preset's sample count is capped by the card: 8 wanted and 4 possible gives 4. A
        // camera without anti-aliasing gets 1.
        _buffer = BufferFor(picture, camera.AllowsAntiAliasing ? Math.Min(quality.Samples, _mostSamples) : 1);
        _buffer.BeginScene();
        DrawBackground(camera, picture);
        DrawItems(_items.Solid, camera);
        // The sky follows the solid things so that the depth test can reject it wherever they
        // cover it.
        if (camera.Clear == CameraClear.Sky && SeesHorizon(camera))
            DrawSky();

        DrawLayers(camera, isUnderTransparent: true);
        DrawItems(_items.Transparent, camera);
        DrawMarkers(camera);
        DrawLayers(camera, isUnderTransparent: false);
        if (camera.AllowsAntiAliasing && quality.SmoothsEdges && _items.Solid.Count > 0)
            CopySmoothed(_buffer, picture);
        else
            _device.CopyColour(_buffer.Framebuffer, _buffer.Area, target, _buffer.Area);
    }

    /// <summary>Lets shaders read the depth of the scene last drawn.</summary>
    public void ShareDepth() => _buffer?.ShareDepth();

    public void Sweep()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = _buffers.Count - 1; i >= 0; i--)
        {
            // With LastUsed at 100, a buffer is kept up to frame 104 and goes from frame 105 on.
            // The current one stays regardless, because ShareDepth may still need it.
            if (_buffers[i] == _buffer || Clock.FrameCount - _buffers[i].LastUsed < FramesToKeepUnusedBuffer)
                continue;

            _buffers[i].Dispose();
            _buffers.RemoveAt(i);
        }
    }

    /// <summary>Below the horizon the sky is the fog's colour, and a camera that looks down need not draw it.</summary>
    private static bool SeesHorizon(SceneCamera camera)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            // The limit lies a little below level, so a view that only just misses the horizon
            // still gets its sky.
            if (camera.ViewportPointToRay(corner).Direction.Y > -0.02f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The shape must match exactly, so a resized picture gets a new buffer and the old one is left
    /// for Sweep.
    /// </summary>
    private SceneBuffer BufferFor(RenderTexture picture, int samples)
    {
        foreach (var buffer in _buffers)
        {
            if (buffer.Shape == (picture.Width, picture.Height, samples))
                return buffer;
        }

        _buffers.Add(new SceneBuffer(_device.Gl, picture.Width, picture.Height, samples));
        return _buffers[^1];
    }

    private void DescribeCamera(SceneCamera camera, RenderTexture picture)
    {
        var unproject = camera.Projection.Inverse.RowVectorForm;
        var values = _device.FrameValues;
        values.Set("CameraPosition", camera.Transform.Position);
        values.Set("CameraForward", camera.Transform.Forward);
        values.Set("TargetSize", new Vector3(picture.Size, 0));
        // Holds the terms of the inverse projection that turn a clip-space depth d into a distance
        // ahead: (d * x + y) / (d * z + w). The first two are negated because the camera looks
        // along negative Z in view space.
        values.Set("DepthToDistance", new Vector4(-unproject.M33, -unproject.M43, unproject.M34, unproject.M44));
        values.Set("Time", Clock.Time);
        _worldToClip = camera.WorldToClip.RowVectorForm;
    }

    private void DrawBackground(SceneCamera camera, RenderTexture picture)
    {
        // Depth writing must be on here, since OpenGL's depth clear obeys the depth mask.
        _device.SetState(BlendMode.Solid, writesDepth: true);
        _device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        // The fog colour is what remains below the horizon, or wherever DrawSky is skipped. In the
        // last case the picture's present content is copied in, so the camera draws on top of it.
        if (camera.Clear == CameraClear.Sky)
            _device.ClearColour(RenderSettings.Current.FogColor.WithAlpha(1));
        else if (camera.Clear == CameraClear.Color)
            _device.ClearColour(camera.BackgroundColor);
        else if (_device.Shaders.Get(_copy.Shader) is { } program)
            _device.DrawFullScreen(program, _copy, picture);
    }

    private void DrawSky()
    {
        var sky = RenderSettings.Current.Skybox.OrNull() ?? _defaultSky;
        if (_device.Shaders.Get(sky.Shader, sky.Keywords.Text) is not { } program)
            return;

        _device.SetState(BlendMode.Solid, testsDepth: true);
        _device.Gl.UseProgram(program.Handle);
        program.Set(ScreenToWorld, new Matrix4(_worldToClip).Inverse.RowVectorForm);
        _device.DrawFullScreen(program, sky, null);
    }

    private void DrawItems(List<DrawItem> items, SceneCamera camera)
    {
        // Other passes have changed the device's state since the last item, so the remembered pair
        // no longer holds.
        _inUse = default;
        foreach (var item in items)
        {
            switch (item.Source)
            {
                case MergedCell cell:
                    // Merged vertices are already in world space, hence the identity placement.
                    Draw(item, cell.GetBuffer(_device.Gl, _batch), Matrix4x4.Identity, cell.Key.ColourClass);
                    break;
                case MeshRenderer renderer:
                    Draw(item, _device.Meshes.BufferOf(renderer.Mesh!), renderer.Transform.WorldMatrix, renderer.ColourClass);
                    break;
                case BatchRenderer renderer:
                    _batch.Begin(camera.Transform.Rotation);
                    // The renderer and batch travel as an argument so that the static lambda
                    // captures nothing.
                    Guarded.Run((renderer, _batch), static call => call.renderer.Build(call._batch));
                    if (!_batch.Indices.IsEmpty)
                        Draw(item, _device.Meshes.Stream(_batch), Matrix4x4.Identity, renderer.ColourClass, renderer.Texture.OrNull());

                    break;
            }
        }
    }

    private void DrawLayers(SceneCamera camera, bool isUnderTransparent)
    {
        foreach (var layer in _device.Layers)
        {
            // Set again for each layer, because the one before may have changed any state.
            _device.SetState(BlendMode.Alpha, testsDepth: true);
            layer.DrawInWorld(camera, isUnderTransparent);
        }
    }

    private void DrawMarkers(SceneCamera camera)
    {
        if (!Markers.AreShown)
            return;

        _batch.Begin(camera.Transform.Rotation);
        Markers.Build(_batch);
        // The empty bounds affect only the choice of lamps, which the unlit shader's features
        // leave out.
        Draw(new DrawItem(_batch, _markers, default, default), _device.Meshes.Stream(_batch), Matrix4x4.Identity, ColourClass.Default);
    }

    private void Draw(
        in DrawItem item, GeometryBuffer geometry, in Matrix4x4 placement, ColourClass colourClass, Texture? texture = null)
    {
        var material = item.Material;
        var features = new ShaderFeatures(
            _shadowTaps,
            _lighting.PickLamps(item.Bounds),
            IsTextured: (texture ?? material.MainTexture) is not null,
            HasBlobShadow: item.Source is MergedCell && _lighting.IsUnderBlob(item.Bounds),
            HasSceneDepth: material.IsTransparent && QualityPreset.Current.HasWaterDepth);
        // Unlit materials keep only the texture flag, so lamps and shadows do not ask for needless
        // variants of their shader.
        if (material.Shader == Material.UnlitShader)
            features = default(ShaderFeatures) with { IsTextured = features.IsTextured };

        // Without a program the item is left out and the others are still drawn.
        if (_device.Shaders.Get(material.Shader, material.Keywords.Text, features) is not { } program)
            return;

        if (_inUse != (program, material))
            Use(program, material);

        if (texture is not null)
        {
            _device.Textures.Bind(texture);
            // The renderer's own texture has replaced the material's, so the next item must bind
            // its material afresh even if it shares this one.
            _inUse = default;
        }

        program.Set(Model, placement);
        program.Set(ModelNormals, NormalMatrix.Of(placement));
        program.Set(ColourClassProperty, new Vector4((float)colourClass));
        _lighting.SetPickedLamps(program);
        // A mirrored placement reverses the winding of its triangles, which matters for culling
        // back faces.
        _device.Draw(geometry, NormalMatrix.Mirrors(placement));
    }

    private void Use(ShaderProgram program, Material material)
    {
        if (program.ReadsSceneDepth && _buffer is { } buffer)
        {
            buffer.ShareDepth();
            // Binds the scene buffer again so that drawing continues there after the depth has
            // been shared.
            buffer.Bind();
        }

        // A transparent material still set to solid blending would overwrite what lies behind it,
        // so it is blended by alpha. Transparent things also leave depth unwritten, so they do not
        // hide one another.
        var blend = material is { IsTransparent: true, Blend: BlendMode.Solid } ? BlendMode.Alpha : material.Blend;
        _device.SetState(blend, material.TestsDepth, writesDepth: !material.IsTransparent, cullsBackFaces: !material.IsTwoSided);
        _device.Use(program, material);
        program.Set(ViewProjection, _worldToClip);
        program.Set(WorldToShadow, _worldToShadow);
        _inUse = (program, material);
    }

    private void CopySmoothed(SceneBuffer buffer, RenderTexture picture)
    {
        // The filter cannot read the picture it is writing, so the scene is first copied to a
        // temporary one, which is then released for reuse.
        var jagged = RenderTexture.GetTemporary(picture.Width, picture.Height);
        _device.CopyColour(buffer.Framebuffer, buffer.Area, _device.Textures.FramebufferOf(jagged), buffer.Area);
        _device.Blit(jagged, picture, _smoothEdges);
        RenderTexture.ReleaseTemporary(jagged);
    }
}
