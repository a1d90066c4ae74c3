namespace Kestrel.UI.PanelSystem;

/// <summary>A controller that counts its owners.</summary>
internal interface ISharedPanel
{
    void Retain();

    void Release();
}

/// <summary>Takes and gives up shares in controllers. A component controller has none: its view goes with its object.</summary>
internal static class PanelOwnership
{
    public static void Retain(this IPanelViewController? controller) => (controller as ISharedPanel)?.Retain();

    public static void Release(this IPanelViewController? controller) => (controller as ISharedPanel)?.Release();

    public static void Hold(ref IPanelViewController? held, IPanelViewController? next)
    {
        next.Retain();
        held.Release();
        held = next;
    }

    /// <summary>Makes an owning list a copy of another, or empties it.</summary>
    public static void Hold(List<IPanelViewController> held, List<IPanelViewController>? next)
    {
        next?.ForEach(Retain);
        held.ForEach(Release);
        held.Clear();
        if (next is not null)
            held.AddRange(next);
    }
}
