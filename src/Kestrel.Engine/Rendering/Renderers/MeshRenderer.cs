namespace Kestrel.Engine.Rendering;

/// <summary>Draws a mesh. While it stands still it is merged with its neighbours, without being marked for that.</summary>
public sealed class MeshRenderer : Renderer
{
    [Stored] private Mesh? _mesh;
    [Stored] private bool _castsShadow = true;

    /// <summary>Tells the graphics device that a renderer was enabled, disabled, or given another look.</summary>
    internal static event Action<MeshRenderer>? Changed;

    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            OnLookChanged();
        }
    }

    public bool CastsShadow
    {
        get => _castsShadow;
        set
        {
            _castsShadow = value;
            OnLookChanged();
        }
    }

    public override Bounds Bounds => (_mesh.IsAlive() ? _mesh.Bounds : default).Transformed(Transform.WorldMatrix);

    /// <summary>The frame in which the graphics device last saw it move. It outlasts being disabled, as a blinking eye must.</summary>
    internal int? LastMovedAt { get; set; }

    protected override Material DefaultMaterial => _mesh?.Material is { } material && material.IsAlive() ? material : Material.Default;

    protected override void OnEnable()
    {
        base.OnEnable();
        OnLookChanged();
    }

    protected override void OnDisable() => OnLookChanged();

    internal override void OnLayerChanged() => OnLookChanged();

    internal override void OnLookChanged() => Changed?.Invoke(this);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Changed = null;
}
