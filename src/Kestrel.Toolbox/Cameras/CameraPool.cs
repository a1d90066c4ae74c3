/*
 * Keeps the set of camera controllers and answers every lookup from controller to engine camera
 * and back. Controllers join and leave through Register and Unregister, which raise an event only
 * when the set really changed. Lookups that start from an engine camera end in ControllerOf, which
 * may add an EngineCamera component, and that component registers itself here when it wakes. A
 * lookup can therefore grow the set and raise CameraRegistered, so code that loops over the set
 * must not look cameras up on the way.
 */
using Kestrel.Collections;
using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Kestrel.Cameras;

/// <summary>Every camera controller. An engine camera that has none is given an <see cref="EngineCamera"/> when it is looked up.</summary>
public static class CameraPool
{
    private static readonly HashSet<ICamera> Registered = [];

    /// <summary>Neither this nor <see cref="CameraUnregistered"/> is raised while the application closes.</summary>
    public static event BriskAction<CameraRegistrationEvent>? CameraRegistered;

    public static event BriskAction<CameraRegistrationEvent>? CameraUnregistered;

    public static IReadOnlySet<ICamera> All => Registered;

    /// <summary>It can be set only while there is an <see cref="ICameraManager"/>.</summary>
    public static ICamera? Main
    {
        // With a manager present its answer is final, even when it is null. The engine's main
        // camera is consulted only when no manager exists.
        get => Services.Get<ICameraManager>() is { } manager ? manager.Main : SceneCamera.Main is { } main ? ControllerOf(main) : null;
        set => Services.Get<ICameraManager>()?.Main = value;
    }

    public static void Register(ICamera cam)
    {
        ArgumentNullException.ThrowIfNull(cam);
        // Add returns false for a controller already in the set, so registering twice raises one
        // event.
        if (!GameLoop.ApplicationClosing && Registered.Add(cam))
            CameraRegistered?.Invoke(cam, CameraRegistrationEvent.GetTemp(cam));
    }

    public static void Unregister(ICamera cam)
    {
        ArgumentNullException.ThrowIfNull(cam);
        if (!GameLoop.ApplicationClosing && Registered.Remove(cam))
            CameraUnregistered?.Invoke(cam, CameraRegistrationEvent.GetTemp(cam));
    }

    public static HashSet<ICamera>.Enumerator GetEnumerator() => Registered.GetEnumerator();

    public static IEnumerable<ICamera> Group(string tag) => Registered.Where(cam => MultiTagHelper.HasTag(cam.sceneObject, tag));

    /// <summary>
    /// Registered controllers win. Only when none has the tag are the engine cameras searched, and
    /// the match is given a controller if it lacks one.
    /// </summary>
    public static ICamera? FindTaggedMainCamera() =>
        Group(SceneCamera.MainTag).FirstOrDefault()
        ?? SceneCamera.All.Where(cam => MultiTagHelper.HasTag(cam.SceneObject, SceneCamera.MainTag)).Select(ControllerOf).FirstOrDefault();

    public static ICamera[] FindAllCameraControllers(Func<ICamera, bool>? predicate = null)
    {
        using var found = TempCollection.GetList<ICamera>();
        FindAllCameraControllers(found, predicate);
        // The result is copied out because the temporary list is given back when the method ends.
        return [.. found];
    }

    /// <summary>The registered controllers, then one for each enabled engine camera: a registered one can come twice.</summary>
    public static void FindAllCameraControllers(ICollection<ICamera> coll, Func<ICamera, bool>? predicate = null)
    {
        ArgumentNullException.ThrowIfNull(coll);
        // Both sources are copied before the loop, since ControllerOf runs lazily inside it and
        // can add to Registered.
        foreach (var cam in Registered.ToArray().Concat(SceneCamera.All.ToArray().Select(ControllerOf)))
        {
            if (predicate?.Invoke(cam) ?? true)
                coll.Add(cam);
        }
    }

    public static ICamera? FindCameraController(Func<ICamera, bool> predicate) => Registered.FirstOrDefault(predicate);

    public static ICamera FindCameraController(SceneCamera cam) =>
        FindCameraController(controller => controller.Contains(cam)) ?? ControllerOf(cam);

    private static ICamera ControllerOf(SceneCamera cam) => cam.SceneObject.GetOrAddComponent<EngineCamera>();

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Registered.Clear();
        CameraRegistered = CameraUnregistered = null;
    }
}
