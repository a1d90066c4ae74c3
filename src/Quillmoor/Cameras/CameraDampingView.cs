using Kestrel.Engine.Cameras;
using Kestrel.Engine.Content;

namespace Quillmoor.Cameras;

/// <summary>Lets a virtual camera trail its target as authored, or holds it rigid for players whom the lag makes queasy.</summary>
public sealed class CameraDampingView : Behaviour
{
    [Stored, FromSameObject] private VirtualCamera _virtualCamera = null!;
    [Stored] private SingleVariableDataModel<bool> _cameraDampingEnabled = null!;

    private Vector3 _authoredDamping;

    protected override void OnWake() => _authoredDamping = _virtualCamera.Damping;

    protected override void OnEnable()
    {
        _cameraDampingEnabled.ValueChanged += Apply;
        Apply(_cameraDampingEnabled.Value);
    }

    protected override void OnDisable() => _cameraDampingEnabled.ValueChanged -= Apply;

    private void Apply(bool isDamped) => _virtualCamera.Damping = isDamped ? _authoredDamping : Vector3.Zero;
}
