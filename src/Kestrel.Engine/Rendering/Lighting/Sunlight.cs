namespace Kestrel.Engine.Rendering;

/// <summary>The sun as it shines at the moment.</summary>
/// <param name="Rotation">Its forward is the way the light travels.</param>
/// <param name="Color">With the intensity multiplied in.</param>
/// <param name="ShadowStrength">From 0 to 1.</param>
internal readonly record struct Sunlight(Quaternion Rotation, Color Color, float ShadowStrength)
{
    private static readonly Sunlight LateAfternoon = new(Quaternion.Euler(42, 52, 0), new Color(1.08f, 1.02f, 0.89f), 1);

    public static Sunlight Current
    {
        get
        {
            var sun = RenderSettings.Current.Sun.OrNull();
            for (var i = Light.All.Count - 1; i >= 0 && sun is null; i--)
                sun = Light.All[i].Kind == LightKind.Sun ? Light.All[i] : null;

            return sun is null ? LateAfternoon : new Sunlight(sun.Transform.Rotation, sun.Color * sun.Intensity, sun.ShadowStrength);
        }
    }
}
