/*
 * Runs a callback on each component that implements TListener, first on the collider's object,
 * then on its body's if that is a different one.
 */
namespace Kestrel.Engine.Physics;

/// <summary>Delivers the news of a collider to the components of its object, and of its body's object.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TNews>(Collider collider, TNews news, Action<TListener, TNews> tell)
    {
        if (!collider.IsAlive())
            return;

        // Read before anyone is told, because a listener may disable the collider, and that clears
        // AttachedBody.
        var body = collider.AttachedBody;
        Tell(collider.SceneObject, news, tell);
        if (body.IsAlive() && body.SceneObject != collider.SceneObject)
            Tell(body.SceneObject, news, tell);
    }

    private static void Tell<TListener, TNews>(SceneObject sceneObject, TNews news, Action<TListener, TNews> tell)
    {
        using var components = ScratchList<Component>.Rent();
        foreach (var component in sceneObject.Collect(components.Items))
        {
            // Checked anew for each component, since an earlier listener may have destroyed it or
            // deactivated the object.
            if (component is TListener listener && component.IsAlive() && sceneObject.ActiveInHierarchy)
                Guarded.Run((tell, listener, news), static call => call.tell(call.listener, call.news));
        }
    }
}
