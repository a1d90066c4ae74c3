using Kestrel.Engine.Text;

namespace Quillmoor.DebugMenu;

/// <summary>Marks an object that is there only for authors. It is gone as soon as it wakes.</summary>
public class DebugOnlyObject : Behaviour
{
    protected override void OnWake() => Destroy(SceneObject);
}

/// <summary>The place of a console's debug read-out, which no platform of ours has.</summary>
public sealed class SwitchDebugDisplay : DebugOnlyObject
{
    [Stored] private TextLabel? _text;

    public TextLabel? Text => _text;
}
