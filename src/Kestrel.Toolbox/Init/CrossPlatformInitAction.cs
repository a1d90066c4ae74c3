namespace Kestrel.Init;

/// <summary>An init action that creates whichever type is registered for the platform that the game runs on.</summary>
/// <param name="createSceneObject">The type is a component, which gets a scene object of its own.</param>
public abstract class CrossPlatformInitAction(bool createSceneObject = false, Transform? sceneObjectParent = null) : InitAction
{
    private readonly Dictionary<CrossPlatformType, PlatformMetaData> _platformMetaMap = [];
    private PlatformMetaData _defaultMeta = new();

    public static Transform? DefaultSceneObjectParent { get; set; }

    public object? Instance { get; private set; }

    public void AddType<T>(RuntimePlatform platform, PreInitMethod? preInitMethod = null)
    {
        var key = new CrossPlatformType(platform);
        _platformMetaMap.Add(key, Describe<T>(preInitMethod));
        Log.Info($"Platform added = {key} type = {typeof(T)}");
    }

    public void SetDefaultType<T>(PreInitMethod? preInitMethod = null) => _defaultMeta = Describe<T>(preInitMethod);

    public CrossPlatformType GetCrossPlatformTypeForCurrentPlatform() => new(App.Platform);

    public Type? GetType(CrossPlatformType platform) => GetMetaData(platform).Type;

    public PlatformMetaData GetMetaData(CrossPlatformType platform) => _platformMetaMap.GetValueOrDefault(platform, _defaultMeta);

    public override void Perform()
    {
        CreateInstance();
        OnComplete();
    }

    public void CreateInstance()
    {
        if (GetMetaData(GetCrossPlatformTypeForCurrentPlatform()) is not ({ } type, var preInit))
            return;

        Instance = createSceneObject ? CreateComponent(type) : Activator.CreateInstance(type)!;
        Log.Info($"{ActionName} instanced type {type.FullName}");
        preInit?.Invoke(Instance, null, null);
        (Instance as IInitializable)?.Init();
    }

    private Component CreateComponent(Type type)
    {
        var component = new SceneObject(type.FullName!).AddComponent(type);
        component.Transform.SetParent(sceneObjectParent.OrNull() ?? DefaultSceneObjectParent.OrNull());
        return component;
    }

    // Refused before it is kept: a type that cannot be added to a scene object would fail only later, when it is made.
    private PlatformMetaData Describe<T>(PreInitMethod? preInitMethod)
    {
        if (createSceneObject && !typeof(T).IsAssignableTo(typeof(Behaviour)))
        {
            throw new SystemException(
                $"{GetType().Name} has been set to automatically create a SceneObject, which requires the specified type " +
                $"({typeof(T).Name}) to be a Behaviour. Either pass false to the constructor for the CreateSceneObject parameter, " +
                "or make this class a Behaviour.");
        }

        return new PlatformMetaData(typeof(T), preInitMethod);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => DefaultSceneObjectParent = null;
}
