namespace Kestrel.UI.PanelSystem;

/// <summary>The plain controller of a panel, with a view of any kind.</summary>
public class PanelViewController(PanelType panelType) : PanelViewControllerBase<PanelViewBase>(panelType)
{
    public static SynchronizationContext? MainSyncContext { get; private set; }

    [RunAt(BootMoment.AfterFirstScene)]
    public static void Initialize() => MainSyncContext = MainThread.Context;

    public static void CleanupDestroyedPanel(object? state)
    {
        if (!App.IsQuitting && state is PanelViewBase { IsDestroyed: false } view)
            EngineObject.Destroy(view.SceneObject);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => MainSyncContext = null;
}

/// <summary>The plain controller of a panel whose view is a <typeparamref name="T"/>.</summary>
public class PanelViewController<T>(PanelType panelType) : PanelViewControllerBase<T>(panelType)
    where T : PanelViewBase;
