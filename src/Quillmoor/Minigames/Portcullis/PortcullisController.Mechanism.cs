namespace Quillmoor.Minigames.Portcullis;

// Turning the start gear to see how far the drive gets.
public sealed partial class PortcullisController
{
    private bool _doSpinClockwise = true;

    /// <summary>Whatever the drive reaches keeps turning until <see cref="StopAllSpins"/>.</summary>
    public bool TryCompleteMechanism()
    {
        DoSpinGear(model.StartGear, GearModel.DefaultSpinSpeed);
        return model.IsActivationSuccessful = SpinNeighbouringGear(model.StartGear);
    }

    /// <summary>Takes the first branch of any fork and never comes back, so a puzzle's solution must have none.</summary>
    public bool SpinNeighbouringGear(GearModel gear)
    {
        while (gear != model.EndGear)
        {
            if (GetNeighbouringGear(gear) is not { } next)
                return false;

            DoSpinGear(next, CalculateGearSpinSpeed(gear, next));
            gear = next;
        }

        return true;
    }

    public void DoSpinGear(GearModel gear, float speed)
    {
        new GearController(gear).StartSpin(_doSpinClockwise, speed);
        _doSpinClockwise = !_doSpinClockwise;
    }

    public float CalculateGearSpinSpeed(GearModel inputGear, GearModel outputGear) =>
        inputGear.GearSpinSpeed * ((float)inputGear.GearNubbinCount / outputGear.GearNubbinCount);

    public void StopAllSpins()
    {
        foreach (var gear in model.AllGears.Prepend(model.StartGear).Append(model.EndGear))
            new GearController(gear).StopSpin();
    }
}
