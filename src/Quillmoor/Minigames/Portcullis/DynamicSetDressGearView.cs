namespace Quillmoor.Minigames.Portcullis;

/// <summary>Scenery that turns about its own z axis with one of the puzzle's gears.</summary>
public sealed class DynamicSetDressGearView : Behaviour
{
    [Stored] private GearModel _model = null!;

    protected override void OnUpdate()
    {
        if (_model.IsSpinning)
            Transform.Rotate(Vector3.UnitZ, _model.SpinVelocity * Clock.DeltaTime);
    }
}
