namespace Kestrel.Engine.UI;

/// <summary>A direction of layout. Its number indexes a vector.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}

/// <summary>What an element asks for along one axis. A negative value means that it has no opinion.</summary>
/// <param name="Min">It is never made smaller than this.</param>
/// <param name="Preferred">It gets this much if there is room.</param>
/// <param name="Flexible">Its share of whatever room is left over.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static LayoutSize Unset => new(-1, -1, -1);
}

/// <summary>A component that says how large its rectangle wants to be.</summary>
public interface ILayoutElement
{
    /// <summary>Among the elements of one object, the highest priority with an opinion decides.</summary>
    int LayoutPriority { get; }

    /// <summary>Called children first. Widths are final by the time heights are measured.</summary>
    void Measure(LayoutAxis axis);

    LayoutSize GetSize(LayoutAxis axis);
}

/// <summary>A component that places rectangles: its own, unless it is an <see cref="ILayoutGroup"/>.</summary>
public interface ILayoutController
{
    /// <summary>Called parents first.</summary>
    void Arrange(LayoutAxis axis);
}

/// <summary>A component that places its children.</summary>
public interface ILayoutGroup : ILayoutController;

/// <summary>A component that can take its rectangle out of the parent's layout.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
