namespace Kestrel.Engine.Rendering;

/// <summary>Casts a soft round shadow along its object's forward, onto whatever stands still. The newest one is shown.</summary>
public sealed class ShadowProjector : Behaviour
{
    private static readonly List<ShadowProjector> EnabledProjectors = [];

    [Stored] private float _radius = 0.5f;
    [Stored] private float _reach = 6;
    [Stored] private float _strength = 0.5f;

    public float Radius { get => _radius; set => _radius = value; }

    /// <summary>How far ahead the shadow still falls.</summary>
    public float Reach { get => _reach; set => _reach = value; }

    /// <summary>From 0 to 1.</summary>
    public float Strength { get => _strength; set => _strength = value; }

    internal static ShadowProjector? Current => EnabledProjectors.Count > 0 ? EnabledProjectors[^1] : null;

    protected override void OnEnable() => EnabledProjectors.Add(this);

    protected override void OnDisable() => EnabledProjectors.Remove(this);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => EnabledProjectors.Clear();
}
