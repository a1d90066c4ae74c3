namespace Kestrel.BriskHotspots;

/// <summary>Marks an object that shows the state of hotspots to whoever builds a level. In play the object removes itself.</summary>
public sealed class ActiveHotspotsDebugDisplay : Behaviour
{
    protected override void OnWake() => Destroy(SceneObject);
}
