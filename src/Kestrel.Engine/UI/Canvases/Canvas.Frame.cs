using Kestrel.Engine.Text;

namespace Kestrel.Engine.UI;

public sealed partial class Canvas
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Ordered = [];
    private static bool _isUpdating;

    /// <summary>Raised every frame, just before the canvases are fitted to the screen and laid out.</summary>
    public static event Action? BeforeRender;

    /// <summary>The canvases that are drawn on their own account, back to front. The list is reused by the next call.</summary>
    internal static List<Canvas> InDrawingOrder
    {
        get
        {
            Ordered.Clear();
            foreach (var canvas in Running)
            {
                if (!canvas.IsRoot && (canvas._sortingOrder is null || !canvas.Root.Enabled))
                    continue;

                var index = Ordered.Count;
                while (index > 0 && Ordered[index - 1].Depth.CompareTo(canvas.Depth) > 0)
                    index--;

                Ordered.Insert(index, canvas);
            }

            return Ordered;
        }
    }

    private (bool IsOnScreen, int Order) Depth => (EventCamera is null, _sortingOrder ?? 0);

    /// <summary>Brings every canvas, layout and label up to date now. The frame loop does so before drawing.</summary>
    public static void UpdateAll()
    {
        if (_isUpdating)
            return;

        _isUpdating = true;
        Guarded.Raise(BeforeRender);
        for (var i = 0; i < Running.Count; i++)
            Guarded.Run(Running[i], static canvas => canvas.Fit());

        UILayout.RebuildMarked();
        TextLabel.UpdateChanged();

        // Those who hear of a changed text may ask for layout in turn.
        UILayout.RebuildMarked();
        _isUpdating = false;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Running.Clear();
        Ordered.Clear();
        (BeforeRender, _isUpdating) = (null, false);
    }
}
