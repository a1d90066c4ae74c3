/*
 * Gives shaders their light in two stages. Begin comes first for a camera: it writes the sun,
 * ambient and fog values, gathers the lamps whose reach touches the frustum, and stores the box of
 * the blob shadow. PickLamps then narrows that list to one box and leaves the result in three
 * matrices, which SetPickedLamps copies to a program. The next PickLamps overwrites them, so each
 * pick has to be set before another is made. IsUnderBlob answers from the box that Begin stored.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Desktop;

/// <summary>Turns the sun, the render settings and the lamps into the values that the shaders read.</summary>
internal sealed class SceneLighting
{
    /// <summary>
    /// Each lamp fills one row of a 4x4 matrix, so this cannot grow without other storage.
    /// </summary>
    private const int MostLamps = 4;

    private static readonly ShaderProperty LampPlaces = "LampPlaces";
    private static readonly ShaderProperty LampColors = "LampColors";
    private static readonly ShaderProperty LampCones = "LampCones";

    private readonly List<(Light Lamp, float Distance)> _lamps = [];
    private Matrix4x4 _places;
    private Matrix4x4 _colors;
    private Matrix4x4 _cones;
    private Bounds? _blob;

    public void Begin(SceneCamera camera, in Frustum frustum, in Sunlight sun, ShaderValues values)
    {
        var settings = RenderSettings.Current;
        var isFlat = settings.AmbientMode == AmbientMode.Flat;
        values.Set("SunDirection", sun.Rotation * -Vector3.UnitZ);
        values.Set("SunColor", sun.Color);
        values.Set("AmbientSky", settings.AmbientSkyColor * settings.AmbientIntensity);
        values.Set("AmbientEquator", (isFlat ? settings.AmbientLight : settings.AmbientEquatorColor) * settings.AmbientIntensity);
        values.Set("AmbientGround", (isFlat ? settings.AmbientLight : settings.AmbientGroundColor) * settings.AmbientIntensity);
        values.Set("FogColor", settings.FogColor);

        // An orthographic camera draws maps and plans, from a distance that means nothing.
        values.Set("FogShape", settings.Fog && !camera.IsOrthographic ? FogShape(settings) : Vector4.Zero);

        FindLamps(camera.Transform.Position, frustum);
        AimBlob(values);
    }

    /// <summary>Picks the lamps that reach a box, nearest the camera first. Gives how many the shader must add up.</summary>
    public int PickLamps(in Bounds bounds)
    {
        var count = 0;
        // Rows that no lamp fills stay zero, so nothing is left from the last box, and the fourth
        // row is black when three lamps are rounded up to four.
        _places = _colors = _cones = default;
        foreach (var (lamp, _) in _lamps)
        {
            var position = lamp.Transform.Position;
            // The distance is to the nearest point of the box, and is 0 for a lamp inside it. The
            // list is in order of distance, so the first four that reach the box win.
            if (count == MostLamps || Vector3.Distance(bounds.ClosestPoint(position), position) >= lamp.Range)
                continue;

            var halfAngle = lamp.SpotAngle / 2 * Maths.DegreesToRadians;
            // These are cosines, so the inner edge has the larger one. A 60 degree spot gives
            // 0.866 at 30 degrees and 0.934 at 21, and a W below of about 14.8. No cosine is under
            // -1, so with (-2, -1) every direction lies within the inner edge.
            var (outer, inner) = lamp.Kind == LightKind.Spot ? (MathF.Cos(halfAngle), MathF.Cos(halfAngle * 0.7f)) : (-2, -1);
            _places = _places.WithRow(count, new Vector4(position, 1 / lamp.Range));
            // The floor avoids a division by zero when a spot angle of 0 makes both cosines 1.
            _colors = _colors.WithRow(count, (lamp.Color * lamp.Intensity).ToVector4() with { W = 1 / Math.Max(inner - outer, 1e-4f) });
            _cones = _cones.WithRow(count, new Vector4(lamp.Transform.Forward, outer));
            count++;
        }

        // Each count is a shader to compile, and three lamps are rare.
        return count == 3 ? MostLamps : count;
    }

    public void SetPickedLamps(ShaderProgram program)
    {
        program.Set(LampPlaces, _places);
        program.Set(LampColors, _colors);
        program.Set(LampCones, _cones);
    }

    public bool IsUnderBlob(in Bounds bounds) => _blob?.Intersects(bounds) ?? false;

    private static Vector4 FogShape(RenderSettings settings)
    {
        // In linear mode, distance * X + Y climbs from 0 at the start to 1 at the end: 10 to 50
        // gives 0.025 and -0.25, so 0.5 at 30. The floor keeps the division valid when the end is
        // not beyond the start.
        var span = Math.Max(settings.FogEndDistance - settings.FogStartDistance, 0.01f);
        return settings.FogMode switch
        {
            FogMode.Linear => new Vector4(1 / span, -settings.FogStartDistance / span, 0, 0),
            FogMode.Exponential => new Vector4(0, 0, settings.FogDensity, 0),
            _ => new Vector4(0, 0, 0, settings.FogDensity * settings.FogDensity),
        };
    }

    private void FindLamps(Vector3 eye, in Frustum frustum)
    {
        _lamps.Clear();
        for (var i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            var position = light.Transform.Position;
            // Bounds takes a full size, hence twice the range. The box is roomier than the lamp's
            // sphere, and PickLamps makes the finer test.
            var reach = new Bounds(position, new Vector3(2 * light.Range));
            if (light is { Kind: not LightKind.Sun, Intensity: > 0, Range: > 0 } && frustum.Intersects(reach))
                _lamps.Add((light, Vector3.Distance(eye, position)));
        }

        _lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private void AimBlob(ShaderValues values)
    {
        // Cleared first, so that IsUnderBlob says false when there is no projector.
        _blob = null;
        if (ShadowProjector.Current is not { } projector)
            return;

        var (from, direction) = (projector.Transform.Position, projector.Transform.Forward);
        var beam = direction * projector.Reach;
        // The box is centred halfway along the beam, with the radius added on every side. From a
        // height of 2, straight down with reach 3 and radius 0.5, it is 4 tall around a height of
        // 0.5. Abs is needed because a beam can point down an axis, and a size cannot be negative.
        _blob = new Bounds(from + beam / 2, Vector3.Abs(beam) + new Vector3(2 * projector.Radius));
        values.Set("BlobPlace", new Vector4(from, projector.Radius));
        values.Set("BlobBeam", new Vector4(direction, projector.Strength));
        values.Set("BlobReach", projector.Reach);
    }
}
