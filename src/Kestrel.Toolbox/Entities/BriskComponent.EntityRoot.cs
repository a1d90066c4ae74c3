using Kestrel.Utils;

namespace Kestrel;

public partial class BriskComponent
{
    private SceneObject? _entityRoot;

    /// <summary>The root of this component's entity, remembered until the component's branch is moved.</summary>
    public SceneObject? EntityRoot => _entityRoot = _entityRoot.OrNull() ?? this.FindRoot();

    public void SyncEntityRoot() => _entityRoot = this.FindRoot();

    protected override void OnParentChanged() => _entityRoot = null;
}
