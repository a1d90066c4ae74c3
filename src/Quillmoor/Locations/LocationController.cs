/*
 * Passes each new value straight to the model's property, which handles comparison and change
 * events; nothing is kept here.
 */
namespace Quillmoor;

/// <summary>Moves a location.</summary>
public sealed class LocationController(LocationModel model)
{
    public void SetPosition(Vector3 newPosition) => model.Position = newPosition;

    public void SetRotation(Quaternion newRotation) => model.Rotation = newRotation;

    public void SetScenePath(string scenePath) => model.ScenePath = scenePath;
}
