using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kestrel.Engine.Desktop;

/// <summary>
/// Keeps the sun's shadow map around what a camera sees. The merged scenery is drawn into a map of its own only when the view
/// has moved on or the scenery has changed; in other frames only what moves is drawn, over a copy of that.
/// </summary>
internal sealed class ShadowPass(GlDevice device, SceneMeshes meshes)
{
    // The map is this much wider than the view, so that it can stay put while the camera moves.
    private const float Slack = 0.12f;
    private const float HighestCaster = 40;

    private static readonly ShaderProperty ViewProjection = "ViewProjection";
    private static readonly ShaderProperty Model = "Model";
    private static readonly ShaderProperty ShadowShape = "ShadowShape";

    private readonly GeometryBatch _scratch = new();
    private DepthTexture? _scenery;
    private DepthTexture? _everything;
    private Rect? _overdrawn;
    private (Quaternion Sun, float Radius, LayerMask Layers) _view;
    private Vector3 _centre;
    private Matrix4x4 _worldToClip;
    private Frustum _frustum;
    private bool _isSceneryStale;

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 WorldToShadow => _worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    private GL Gl => device.Gl;

    public void Invalidate(Bounds region) => _isSceneryStale |= _frustum.Intersects(region);

    /// <summary>Brings the map up to date and binds it. False when the sun casts no shadows for this camera.</summary>
    public bool Draw(SceneCamera camera, in Sunlight sun)
    {
        if (sun.ShadowStrength <= 0 || camera.ShadowDistance <= camera.NearClip)
            return false;

        if (device.Shaders.Get("ShadowCaster") is not { } program)
            return false;

        var size = QualityPreset.Current.ShadowMapSize;
        var (scenery, everything) = MapsOfSize(size);
        Aim(camera, sun.Rotation, size);

        device.SetState(BlendMode.Solid, testsDepth: true, writesDepth: true, cullsBackFaces: true);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 2);
        Gl.Viewport(0, 0, (uint)size, (uint)size);
        Gl.UseProgram(program.Handle);
        program.Set(ViewProjection, _worldToClip);
        if (_isSceneryStale)
            DrawScenery(program, scenery);

        if (_overdrawn is { } area)
            everything.CopyFrom(scenery.Framebuffer, area);

        DrawLoose(program, everything);
        Gl.Disable(EnableCap.PolygonOffsetFill);

        everything.Bind();
        device.FrameValues.Set(ShadowShape, new Vector3(1f / size, 2 * _view.Radius / size, Maths.Clamp01(sun.ShadowStrength)));
        return true;
    }

    /// <summary>A ball around the camera's view, out to its shadow distance.</summary>
    private static (Vector3 Centre, float Radius) BallAroundView(SceneCamera camera)
    {
        var reach = Math.Min(camera.ShadowDistance, camera.FarClip);
        var slope = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        var halfHeight = camera.IsOrthographic ? camera.OrthographicSize : reach * slope;
        var halfDiagonal = halfHeight * float.Hypot(1, camera.Aspect);

        // The far corners are mostly fog and sky, and not worth a coarser shadow everywhere else.
        var centre = camera.Transform.Position + camera.Transform.Forward * (reach * 0.55f);
        return (centre, Math.Max(reach * 0.6f, halfDiagonal));
    }

    private (DepthTexture Scenery, DepthTexture Everything) MapsOfSize(int size)
    {
        if (_scenery?.Width == size && _everything is not null)
            return (_scenery, _everything);

        _scenery?.Dispose();
        _everything?.Dispose();
        _view = default;
        _scenery = new DepthTexture(Gl, size, size, isShadowMap: true);
        _everything = new DepthTexture(Gl, size, size, isShadowMap: true);
        return (_scenery, _everything);
    }

    private void Aim(SceneCamera camera, Quaternion sun, int size)
    {
        var (centre, radius) = BallAroundView(camera);

        // The radius goes in steps and the centre in whole texels, or the edges of shadows would crawl.
        radius = MathF.Pow(1.1f, MathF.Ceiling(MathF.Log(radius * (1 + Slack), 1.1f)));
        if (_view == (sun, radius, camera.CullingMask) && Vector3.Distance(centre, _centre) < radius * Slack)
            return;

        (_view, _centre, _isSceneryStale) = ((sun, radius, camera.CullingMask), centre, true);
        var texel = 2 * radius / size;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        _worldToClip = toSunSpace
            * Matrix4x4.CreateTranslation(-Vector3.Round(Vector3.Transform(centre, toSunSpace) / texel) * texel)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius + HighestCaster));
        _frustum = new Frustum(new Matrix4(_worldToClip));
    }

    private void DrawScenery(ShaderProgram program, DepthTexture map)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Set(Model, Matrix4x4.Identity);
        foreach (var (key, cell) in meshes.Cells)
        {
            if (key.CastsShadow && Casts(key.Material, key.Layer, cell.Bounds))
                device.Draw(cell.GetBuffer(Gl, _scratch), isMirrored: false);
        }

        (_isSceneryStale, _overdrawn) = (false, new Rect(0, 0, map.Width, map.Height));
    }

    private void DrawLoose(ShaderProgram program, DepthTexture map)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        var worldToShadow = WorldToShadow;
        Bounds? covered = null;
        foreach (var renderer in meshes.Loose)
        {
            var bounds = renderer.Bounds;
            if (!renderer.CastsShadow || !Casts(renderer.Material, renderer.SceneObject.Layer, bounds))
                continue;

            ref readonly var placement = ref renderer.Transform.WorldMatrix;
            program.Set(Model, placement);
            device.Draw(device.Meshes.BufferOf(renderer.Mesh!), NormalMatrix.Mirrors(placement));
            bounds = bounds.Transformed(worldToShadow);
            covered = covered?.Including(bounds) ?? bounds;
        }

        _overdrawn = covered is { } box
            ? Rect.FromCorners(box.Min.AsVector2() * map.Width - new Vector2(2), box.Max.AsVector2() * map.Width + new Vector2(2))
                .Intersection(new Rect(0, 0, map.Width, map.Height))
            : null;
    }

    private bool Casts(Material material, int layer, in Bounds bounds) =>
        !material.IsTransparent && _view.Layers.Includes(layer) && _frustum.Intersects(bounds);
}
