namespace Kestrel.Engine.Rendering;

/// <summary>The sun or a lamp, shining along its object's forward. Each thing drawn is lit by one sun and up to four lamps.</summary>
public sealed class Light : Behaviour
{
    private static readonly List<Light> EnabledLights = [];

    [Stored] private LightKind _kind = LightKind.Point;
    [Stored] private Color _color = Color.White;
    [Stored] private float _intensity = 1;
    [Stored] private float _range = 8;
    [Stored] private float _spotAngle = 60;
    [Stored] private float _shadowStrength = 1;

    /// <summary>The enabled lights, oldest first.</summary>
    public static IReadOnlyList<Light> All => EnabledLights;

    public LightKind Kind { get => _kind; set => _kind = value; }

    public Color Color { get => _color; set => _color = value; }

    public float Intensity { get => _intensity; set => _intensity = value; }

    /// <summary>Where a point or spot light has faded to nothing.</summary>
    public float Range { get => _range; set => _range = value; }

    /// <summary>The width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get => _spotAngle; set => _spotAngle = value; }

    /// <summary>From 0 to 1. Only the sun casts shadows.</summary>
    public float ShadowStrength { get => _shadowStrength; set => _shadowStrength = value; }

    protected override void OnEnable() => EnabledLights.Add(this);

    protected override void OnDisable() => EnabledLights.Remove(this);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => EnabledLights.Clear();
}

/// <summary>How a <see cref="Light"/> spreads.</summary>
public enum LightKind
{
    Sun,
    Point,
    Spot,
}
