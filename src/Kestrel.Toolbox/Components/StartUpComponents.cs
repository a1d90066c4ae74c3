namespace Kestrel;

/// <summary>Activates objects that were authored inactive, then removes itself.</summary>
public sealed class EnableComponentsOnAwake : Behaviour
{
    public List<SceneObject> ObjectsToEnable = [];

    protected override void OnWake()
    {
        foreach (var target in ObjectsToEnable)
            target.SetActive(true);

        Destroy(this);
    }
}

/// <summary>Lets its object outlive the scene it was placed in.</summary>
public sealed class DontDestroyOnLoad : Behaviour
{
    protected override void OnStart() => World.KeepAcrossLoads(SceneObject);
}

/// <summary>A marker for objects whose meshes belong together. It does nothing at run time.</summary>
public sealed class SimpleMeshMerger : Behaviour;
