namespace Kestrel.Engine.UI;

/// <summary>Runs the layout passes: on what has been marked, once a frame, or at once on request.</summary>
public static class UILayout
{
    /// <summary>One layout may unsettle another. Two that never agree carry on next frame rather than hang this one.</summary>
    private const int MaxRounds = 8;

    private static readonly List<RectTransform> Marked = [];
    private static readonly List<RectTransform> Rebuilding = [];

    /// <summary>How many hierarchies have been laid out so far, for finding UI that never comes to rest.</summary>
    public static int RebuildCount { get; private set; }

    /// <summary>Asks for the layout that a rectangle belongs to to be redone before the frame is drawn.</summary>
    public static void MarkForRebuild(RectTransform? rect)
    {
        if (FindRoot(rect) is { } root && !Marked.Contains(root))
            Marked.Add(root);
    }

    /// <summary>Lays out a rectangle and the layouts under it now. It may be called from inside a pass.</summary>
    public static void Rebuild(RectTransform rect)
    {
        if (!rect.IsAlive() || Rebuilding.Contains(rect))
            return;

        RebuildCount++;
        Rebuilding.Add(rect);
        try
        {
            Measure(rect, LayoutAxis.Horizontal);
            Arrange(rect, LayoutAxis.Horizontal);
            Measure(rect, LayoutAxis.Vertical);
            Arrange(rect, LayoutAxis.Vertical);
        }
        finally
        {
            Rebuilding.Remove(rect);
        }
    }

    /// <summary>What the enabled layout elements of a rectangle ask for together, as of their last measuring.</summary>
    public static LayoutSize GetSize(RectTransform rect, LayoutAxis axis)
    {
        Opinion min = default, preferred = default, flexible = default;
        foreach (var element in new EnabledComponents<ILayoutElement>(rect))
        {
            var size = element.GetSize(axis);
            min.Hear(size.Min, element.LayoutPriority);
            preferred.Hear(size.Preferred, element.LayoutPriority);
            flexible.Hear(size.Flexible, element.LayoutPriority);
        }

        return new LayoutSize(min.Value, Math.Max(min.Value, preferred.Value), flexible.Value);
    }

    /// <summary>Fills a list with the children that take part in a parent's layout.</summary>
    public static void CollectChildren(RectTransform parent, List<RectTransform> children)
    {
        children.Clear();
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i) is RectTransform child && child.SceneObject.ActiveInHierarchy && !IsIgnored(child))
                children.Add(child);
        }
    }

    /// <summary>Whether any layout element of a rectangle says anything about its size along an axis.</summary>
    internal static bool HasOpinion(RectTransform rect, LayoutAxis axis)
    {
        foreach (var element in new EnabledComponents<ILayoutElement>(rect))
        {
            if (element.GetSize(axis) is { Min: >= 0 } or { Preferred: >= 0 } or { Flexible: >= 0 })
                return true;
        }

        return false;
    }

    /// <summary>A size that a running pass has just handed out is no reason to run that pass again.</summary>
    internal static void MarkResized(RectTransform rect)
    {
        if (FindRoot(rect) is { } root && !Rebuilding.Contains(root))
            MarkForRebuild(root);
    }

    internal static void RebuildMarked()
    {
        if (Rebuilding.Count > 0)
            return;

        for (var round = 0; round < MaxRounds && Marked.Count > 0; round++)
        {
            for (var left = Marked.Count; left > 0 && Marked.Count > 0; left--)
            {
                var root = Marked[0];
                Marked.RemoveAt(0);
                Guarded.Run(root, Rebuild);
            }
        }
    }

    private static RectTransform? FindRoot(RectTransform? rect)
    {
        if (!rect.IsAlive())
            return null;

        while (rect.Parent is RectTransform parent && new EnabledComponents<ILayoutGroup>(parent).Any)
            rect = parent;

        return new EnabledComponents<ILayoutController>(rect).Any ? rect : null;
    }

    private static bool IsIgnored(RectTransform rect)
    {
        var ignored = false;
        foreach (var ignorer in new EnabledComponents<ILayoutIgnorer>(rect))
        {
            if (!ignorer.IgnoreLayout)
                return false;

            ignored = true;
        }

        return ignored;
    }

    private static void Measure(RectTransform rect, LayoutAxis axis)
    {
        for (var i = 0; i < ChildrenInLayout(rect); i++)
        {
            if (rect.GetChild(i) is RectTransform child)
                Measure(child, axis);
        }

        foreach (var element in new EnabledComponents<ILayoutElement>(rect))
            element.Measure(axis);
    }

    private static void Arrange(RectTransform rect, LayoutAxis axis)
    {
        // A rectangle takes its own size before it shares that out.
        foreach (var controller in new EnabledComponents<ILayoutController>(rect))
        {
            if (controller is not ILayoutGroup)
                controller.Arrange(axis);
        }

        foreach (var group in new EnabledComponents<ILayoutGroup>(rect))
            group.Arrange(axis);

        for (var i = 0; i < ChildrenInLayout(rect); i++)
        {
            if (rect.GetChild(i) is RectTransform child)
                Arrange(child, axis);
        }
    }

    /// <summary>Under anything but a group, children are layouts of their own, which a change of size marks.</summary>
    private static int ChildrenInLayout(RectTransform rect) => new EnabledComponents<ILayoutGroup>(rect).Any ? rect.ChildCount : 0;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Marked.Clear();
        Rebuilding.Clear();
        RebuildCount = 0;
    }

    private struct Opinion
    {
        private int? _priority;

        public float Value { get; private set; }

        public void Hear(float value, int priority)
        {
            if (value < 0 || priority < _priority)
                return;

            Value = priority == _priority ? Math.Max(Value, value) : value;
            _priority = priority;
        }
    }
}
