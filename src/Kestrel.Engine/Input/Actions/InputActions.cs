namespace Kestrel.Engine.Input;

/// <summary>Feeds every action that has been enabled, and tells when bindings change.</summary>
public static class InputActions
{
    // An action keeps its place when it is disabled, so the order of callbacks does not depend on what was toggled.
    private static readonly List<InputAction> Watched = [];

    /// <summary>Raised once for each change of an override, and once for a whole import.</summary>
    public static event Action? BindingsChanged;

    internal static void NotifyBindingsChanged() => Guarded.Raise(BindingsChanged);

    internal static void Watch(InputAction action)
    {
        if (!Watched.Contains(action))
            Watched.Add(action);
    }

    internal static void Evaluate()
    {
        for (var i = 0; i < Watched.Count; i++)
            Watched[i].Evaluate();
    }

    internal static void OnDevicesChanged()
    {
        for (var i = 0; i < Watched.Count; i++)
            Watched[i].Refresh();
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Watched.Clear();
        BindingsChanged = null;
    }
}
