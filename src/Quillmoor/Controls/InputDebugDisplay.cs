using Kestrel.Engine.Content;
using Kestrel.Engine.Text;
using Kestrel.InputSystem;

namespace Quillmoor;

/// <summary>A device read-out for testing that takes itself out of the scene, so that players never see it.</summary>
public sealed class InputDebugDisplay : Behaviour
{
    [Stored, FromSameObject] private TextLabel? _text;
    [Stored] private InputActionDefinition? _moveInput;

    public TextLabel? Text => _text;

    public InputActionDefinition? MoveInput => _moveInput;

    public int CurrentDeviceCount { get; set; }

    protected override void OnWake() => Destroy(SceneObject);
}
