/*
 * Starts a turn by moving the model's direction on, and marks it finished when told.
 */
namespace Quillmoor;

/// <summary>Begins and ends a gargoyle's turns.</summary>
public sealed class GargoyleController(GargoyleModel model)
{
    public void RotateClockwise()
    {
        // Cleared first, so listeners to the new direction find the turn unfinished.
        model.HasFinishedRotating = false;
        model.CurrentDirection = model.CurrentDirection.WrapNext();
    }

    public void CompleteRotation() => model.HasFinishedRotating = true;
}
