namespace Kestrel.Engine.Rendering;

/// <summary>A renderer that writes its triangles afresh for each camera that sees it: a sprite, a line, a cloud of particles.</summary>
public abstract class BatchRenderer : Renderer
{
    private static readonly List<BatchRenderer> EnabledRenderers = [];

    /// <summary>A picture to use in place of the material's.</summary>
    public virtual Texture? Texture => null;

    internal static IReadOnlyList<BatchRenderer> All => EnabledRenderers;

    public abstract void Build(GeometryBatch batch);

    protected override void OnEnable()
    {
        base.OnEnable();
        EnabledRenderers.Add(this);
    }

    protected override void OnDisable() => EnabledRenderers.Remove(this);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => EnabledRenderers.Clear();
}
