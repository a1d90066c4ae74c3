namespace Kestrel.UI.Utility;

/// <summary>Keeps its object when other scenes are loaded.</summary>
public sealed class KeepAcrossScenes : Behaviour
{
    protected override void OnStart() => World.KeepAcrossLoads(SceneObject);
}
