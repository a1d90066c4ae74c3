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

    public SortingArea(SortingArea before, SortingArea after) : this((before.z + after.z) / 2, Mean(before.order, after.order)) =>
        scale = Mean(before.scale, after.scale);

    public string orderAsString => order.ToString();

    // Summed as ints, two large orders would wrap round to a negative mean.
    private static int Mean(int a, int b) => (int)(((long)a + b) / 2);
}
