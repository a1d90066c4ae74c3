/*
 * Prepares the view for one screenshot at a time. The constructor makes the camera, sun, lawn and
 * caption once, and Frame sets them anew for each exhibit and shot. Frame replaces each null in
 * the Shot with a default that depends on whether the exhibit is a scene, and turns to
 * DistanceToFit when nothing else settles the distance. That fit reads Screen.Size, so the panel's
 * resolution must be set before Frame is called.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;

namespace Quillmoor.Tools;

/// <summary>Where to look from. Whatever is left out is chosen to suit the exhibit.</summary>
internal sealed record Shot(float? Yaw, float? Pitch, Vector3? Target, float? Distance, float FieldOfView)
{
    /// <summary>
    /// FieldOfView has no null to test, so setting it alone does not make a scene give up its own
    /// camera.
    /// </summary>
    public bool IsAutomatic => Yaw is null && Pitch is null && Target is null && Distance is null;
}

/// <summary>A camera and a caption for every exhibit, and a lawn and a sun for those that are not scenes.</summary>
internal sealed class Studio
{
    private static readonly Color Lawn = new(0.68f, 0.76f, 0.68f);

    private readonly SceneCamera _camera = new SceneObject("Camera") { Tag = SceneCamera.MainTag }.AddComponent<SceneCamera>();
    private readonly Light _sun = new SceneObject("Sun").AddComponent<Light>();
    private readonly MeshRenderer _lawn = new SceneObject("Lawn").AddComponent<MeshRenderer>();
    private readonly TextLabel _caption;

    public Studio()
    {
        (_sun.Kind, _sun.Color) = (LightKind.Sun, new Color(1.08f, 1.02f, 0.89f));
        (_lawn.Mesh, _lawn.CastsShadow) = (Primitives.MeshOf(PrimitiveType.Plane), false);
        _lawn.OwnMaterial.Color = Lawn;
        _lawn.OwnMaterial.Properties.Set("_Dapple", 0);

        var canvas = RectTransform.Create("Captions", null);
        canvas.SceneObject.AddComponent<Canvas>();
        var place = RectTransform.Create("Caption", canvas);
        (place.AnchorMin, place.AnchorMax, place.SizeDelta) = (Vector2.UnitY, Vector2.One, new Vector2(-12, 24));
        place.AnchoredPosition = new Vector2(0, -12);
        _caption = place.SceneObject.AddComponent<TextLabel>();
        (_caption.FontSize, _caption.Color) = (15, Color.Black);
    }

    public void Frame(Exhibit exhibit, Shot shot)
    {
        var usesOwnCamera = exhibit.IsScene && shot.IsAutomatic && exhibit.Find<SceneCamera>().Any();
        // The condition ignores the camera at hand: either all are switched off for the studio's
        // camera, or none.
        foreach (var camera in exhibit.Find<SceneCamera>().Where(_ => !usesOwnCamera))
            camera.Enabled = false;

        // Things face +z, so they are seen from there. Scenes are seen the way the player sees them.
        var (yaw, pitch) = (shot.Yaw ?? (exhibit.IsScene ? 0 : 205), shot.Pitch ?? (exhibit.IsScene ? 40 : 22));
        var (bounds, rotation) = (exhibit.Bounds, Quaternion.Euler(pitch, yaw, 0));
        var target = shot.Target ?? bounds.Center;
        var distance = shot.Distance
            ?? (exhibit.IsScene && shot.Target is not null ? 22 : DistanceToFit(bounds, target, rotation, shot));
        _camera.Enabled = !usesOwnCamera;
        _camera.Transform.SetPositionAndRotation(target - rotation * Vector3.UnitZ * distance, rotation);
        (_camera.FieldOfView, _camera.NearClip, _camera.FarClip) = (shot.FieldOfView, distance / 20, Math.Max(300, distance * 4));
        _camera.ShadowDistance = distance * 2;

        _sun.Enabled = _lawn.Enabled = !exhibit.IsScene;
        // Turning with the camera keeps the light coming from the same side of the picture at
        // every yaw.
        _sun.Transform.Rotation = Quaternion.Euler(42, yaw + 52, 0);
        // Just under the lowest point, or just under zero if the exhibit floats: a lowest point of
        // 0.5 gives -0.003, one of -1 gives -1.003.
        _lawn.Transform.Position = bounds.Center with { Y = Math.Min(0, bounds.Min.Y) - 0.003f };
        _lawn.Transform.LocalScale = new Vector3(distance);
        _caption.Text = exhibit.IsScene ? "" : exhibit.Name;

        // From far enough away to see a whole region, there would be nothing but fog.
        if (!usesOwnCamera && shot.Target is null && shot.Distance is null)
            RenderSettings.Current.Fog = false;
    }

    private static float DistanceToFit(Bounds bounds, Vector3 target, Quaternion rotation, Shot shot)
    {
        // Half the height seen per unit of depth, less 6% as a margin: about 0.25 at 30 degrees.
        // The width follows from the aspect ratio.
        var slope = MathF.Tan(shot.FieldOfView / 2 * Maths.DegreesToRadians) * new Vector2(Screen.Size.X / Screen.Size.Y, 1) * 0.94f;
        // The bits of 0 to 7 pick the corners: 5 is greatest x, least y, greatest z. Seen from the
        // camera, a corner lies at the distance plus its z, so it needs |y| / slope - z, and
        // likewise for x. With a slope of 0.25, a corner 1 up and 0.5 nearer needs 4.5. The
        // neediest corner decides.
        return Enumerable.Range(0, 8)
            .Select(bits => bounds.Min + bounds.Size * new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2))
            .Select(corner => Quaternion.Conjugate(rotation) * (corner - target))
            .Max(seen => Math.Max(0.05f, Math.Max(Math.Abs(seen.X) / slope.X, Math.Abs(seen.Y) / slope.Y) - seen.Z));
    }
}
