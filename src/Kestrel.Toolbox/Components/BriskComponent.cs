using Kestrel.Utils;

namespace Kestrel;

/// <summary>Base of the toolbox's components: it reports its steps as events and wires up traits. An override calls its base.</summary>
public partial class BriskComponent : Behaviour, ILifetimeEventComponent, IBriskDisposable
{
    public event BriskAction? OnStarted;

    public event BriskAction? OnEnabled;

    public event BriskAction? OnDisabled;

    public event BriskAction? ComponentDestroyed;

    public bool started { get; private set; }

    public bool enabled { get => Enabled; set => Enabled = value; }

    public bool isActiveAndEnabled => IsActiveAndEnabled;

    public Component component => this;

    public SceneObject sceneObject => SceneObject;

    public Transform transform => Transform;

    public bool IsDisposed => IsDestroyed;

    public void Dispose() => ObjUtil.SmartDestroy(this);

    protected override void OnWake() => TraitUtil.Register(this as ITrait);

    protected override void OnStart()
    {
        started = true;
        OnStarted?.Invoke(this);
    }

    protected override void OnEnable() => OnEnabled?.Invoke(this);

    protected override void OnDisable()
    {
        OnDisabled?.Invoke(this);
        OnDespawn();
    }

    /// <summary>Runs at the end of every disable step.</summary>
    protected virtual void OnDespawn() { }

    protected override void OnDestroy() => ComponentDestroyed?.Invoke(this);
}
