namespace Strider;

/// <summary>A band of depth within which flat characters share a drawing order and a scale, in percent.</summary>
public sealed class SortingArea(float depth, int drawingOrder)
{
    public float z = depth;
    public int order = drawingOrder;
    public string layer = "";
    public Color color = new(Rng.Value, Rng.Value, Rng.Value);
    public int scale = 100;

    public SortingArea(SortingArea previous) : this(previous.z + 1, previous.order + 1) => scale = previous.scale;

    public SortingArea(SortingArea before, SortingArea after) : this((before.z + after.z) / 2, (before.order + after.order) / 2) =>
        scale = (before.scale + after.scale) / 2;

    public string orderAsString => order.ToString();
}
