using Kestrel.Engine.Cameras;

namespace Quillmoor.Cameras;

/// <summary>Cuts or blends to a shot, or away from it, by changing its priority.</summary>
[OneLine("cameraObject", "priorityValue")]
public sealed class SetVirtualCameraPriorityNode : InstantNode
{
    [Stored] private SharedSceneObject _cameraObject = new();
    [Stored] private SharedInt _priorityValue = new();

    protected override void Perform()
    {
        if (TryGetComponentOf(_cameraObject, out VirtualCamera? camera))
            camera.Priority = _priorityValue.Value;
    }
}
