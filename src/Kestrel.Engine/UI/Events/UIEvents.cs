namespace Kestrel.Engine.UI;

/// <summary>Delivers UI events to the components that handle them.</summary>
public static class UIEvents
{
    /// <summary>Calls every enabled handler on an object. One that throws is logged, and the others still run.</summary>
    public static void Send<THandler, TData>(SceneObject? target, TData eventData, Action<THandler, TData> call)
        where THandler : class
    {
        if (!target.IsAlive())
            return;

        foreach (var handler in new EnabledComponents<THandler>(target.Transform))
            Guarded.Run((call, handler, eventData), static sent => sent.call(sent.handler, sent.eventData));
    }

    /// <summary>The nearest object with an enabled handler, from the given one upward.</summary>
    public static SceneObject? FindHandler<THandler>(SceneObject? start)
        where THandler : class
    {
        for (var transform = start.IsAlive() ? start.Transform : null; transform is not null; transform = transform.Parent)
        {
            if (new EnabledComponents<THandler>(transform).Any)
                return transform.SceneObject;
        }

        return null;
    }
}
