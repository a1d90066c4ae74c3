/*
 * Lets an action graph set the switch of a tracked object. The node reads its two variables when
 * it is performed and sets IsEnabled through a controller; views listening to that model then show
 * or hide their children, so the graph needs no reference to the scene.
 */
namespace Quillmoor.Memories;

/// <summary>Shows and hides a tracked object.</summary>
public sealed class TrackedSceneObjectController(TrackedSceneObjectModel model)
{
    public void EnableSceneObject() => model.IsEnabled = true;

    public void DisableSceneObject() => model.IsEnabled = false;
}

/// <summary>A shared tracked object.</summary>
public sealed class SharedTrackedSceneObject : SharedVariable<TrackedSceneObjectModel>;

/// <summary>Shows or hides a tracked object.</summary>
[OneLine("trackedSceneObject", "toggle")]
public sealed class ToggleTrackedSceneObjectNode : InstantNode
{
    [Stored] private SharedTrackedSceneObject _trackedSceneObject = new();
    [Stored] private SharedBool _toggle = new();

    public override void OnValidate() => RequireAssigned(_trackedSceneObject);

    protected override void Perform()
    {
        // Made anew at each run, so it follows whichever model the variable holds then.
        var controller = new TrackedSceneObjectController(_trackedSceneObject.Value);
        if (_toggle.Value)
            controller.EnableSceneObject();
        else
            controller.DisableSceneObject();
    }
}
