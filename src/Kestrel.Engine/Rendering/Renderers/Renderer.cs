namespace Kestrel.Engine.Rendering;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> Watched = [];

    [Stored] private Material? _material;
    [Stored] private int _sortingLayer;
    [Stored] private int _sortingOrder;

    private Material? _ownMaterial;
    private ColourClass? _colourClass;
    private Action<bool>? _visibilityChanged;
    private bool _wasVisible;

    /// <summary>Raised with true when the renderer comes into some camera's view, and with false when it has left them all.</summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            if (!Watched.Contains(this))
                Watched.Add(this);

            _visibilityChanged += value;
        }
        remove => _visibilityChanged -= value;
    }

    /// <summary>May be shared with other renderers: to change this one alone, use <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => _material.IsAlive() ? _material : DefaultMaterial;
        set
        {
            _material = value;
            OnLookChanged();
        }
    }

    /// <summary>A copy of the material for this renderer alone, made and put to use when first asked for.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (Material != _ownMaterial)
                Material = _ownMaterial = Material.Copy();

            return _ownMaterial;
        }
    }

    /// <summary>Among see-through things, higher layers and then higher orders are drawn in front.</summary>
    public int SortingLayer
    {
        get => _sortingLayer;
        set => _sortingLayer = value;
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    public ColourClass ColourClass =>
        _colourClass ??= GetComponentInParent<ColourClassGroup>() is { } group ? group.Class : ColourClass.Default;

    /// <summary>The box around what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    public bool IsVisible => IsActiveAndEnabled && SceneCamera.AnySees(Bounds, SceneObject.Layer);

    protected virtual Material DefaultMaterial => Material.DefaultUnlit;

    internal static void ReportVisibility()
    {
        for (var i = Watched.Count - 1; i >= 0; i--)
        {
            var renderer = Watched[i];
            if (!renderer.IsAlive() || renderer._visibilityChanged is null)
            {
                renderer._wasVisible = false;
                Watched.RemoveAt(i);
            }
            else if (renderer.IsVisible != renderer._wasVisible)
            {
                renderer._wasVisible = !renderer._wasVisible;
                Guarded.Raise(renderer._visibilityChanged, renderer._wasVisible);
            }
        }
    }

    protected override void OnEnable() => _colourClass = null;

    protected internal override void OnParentChanged()
    {
        _colourClass = null;
        OnLookChanged();
    }

    internal virtual void OnLookChanged()
    {
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Watched.Clear();
}
