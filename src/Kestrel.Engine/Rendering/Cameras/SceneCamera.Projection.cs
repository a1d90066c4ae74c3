namespace Kestrel.Engine.Rendering;

public sealed partial class SceneCamera
{
    private Matrix4? _customProjection;

    /// <summary>The part of its target that the camera fills, in whole pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var target = TargetTexture.IsAlive() ? TargetTexture.Size : Screen.Size;
            var min = Vector2.Round(Viewport.Min * target);
            return new Rect(min, Vector2.Max(Vector2.One, Vector2.Round(Viewport.Max * target) - min));
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>Into a space where the camera looks down -z, as projections expect.</summary>
    public Matrix4 WorldToCamera => new(
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation))
        * Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Onto a cube from -1 to 1. Once written it no longer follows the lens, until <see cref="ResetProjection"/>.</summary>
    public Matrix4 Projection
    {
        get => _customProjection ?? LensProjection();
        set => _customProjection = value;
    }

    public Matrix4 WorldToClip => Projection * WorldToCamera;

    public Frustum Frustum => new(WorldToClip);

    public void ResetProjection() => _customProjection = null;

    /// <summary>From (0, 0) at the bottom left to (1, 1); z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = WorldToCamera.MultiplyPoint(point);
        var clip = Projection * new Vector4(seen, 1);
        return clip.W == 0 ? Vector3.Zero : new Vector3(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), -seen.Z);
    }

    /// <summary>In pixels from the bottom left; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var (place, area) = (WorldToViewportPoint(point), PixelRect);
        return new Vector3(area.Min + place.AsVector2() * area.Size, place.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var (near, far) = SightLine(point.AsVector2());
        return WorldToCamera.Inverse.MultiplyPoint(Vector3.BlendUnclamped(near, far, (-point.Z - near.Z) / (far.Z - near.Z)));
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(new Vector3(ScreenToViewport(point.AsVector2()), point.Z));

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var (near, far) = SightLine(point);
        var toWorld = WorldToCamera.Inverse;
        return new Ray(toWorld.MultiplyPoint(near), toWorld.MultiplyVector(far - near));
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(ScreenToViewport(point));

    private Vector2 ScreenToViewport(Vector2 point) => (point - PixelRect.Min) / PixelRect.Size;

    private (Vector3 Near, Vector3 Far) SightLine(Vector2 viewportPoint)
    {
        var (clip, unproject) = (viewportPoint * 2 - Vector2.One, Projection.Inverse);
        return (unproject.MultiplyPoint(new Vector3(clip, -1)), unproject.MultiplyPoint(new Vector3(clip, 0.5f)));
    }

    private Matrix4 LensProjection()
    {
        var (near, far) = (NearClip, FarClip);
        var zoom = 1 / (IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
        var matrix = new Matrix4x4 { M11 = zoom / Aspect, M22 = zoom };
        if (IsOrthographic)
            (matrix.M33, matrix.M43, matrix.M44) = (2 / (near - far), (far + near) / (near - far), 1);
        else
            (matrix.M33, matrix.M43, matrix.M34) = ((far + near) / (near - far), 2 * far * near / (near - far), -1);

        return new Matrix4(matrix);
    }
}
