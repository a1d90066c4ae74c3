/*
 * Turns ground sources into a block of 32 by 32 cells with the heights at which a walker's centre
 * may stand. The constructor does the sampling: triangles and solid tops fill shared layers,
 * solids then blank the samples they block, and a last pass drops cells beside an edge. A page
 * does not follow later changes to its sources; GroundGrid drops it and builds another.
 */
using Kestrel.Engine.Physics;

namespace Kestrel.Engine.Navigation;

/// <summary>
/// A square block of cells, worked out from every source that reaches into it. Sources are sampled together, so pieces of
/// ground that abut join without being told of each other. Ground above ground, as on a bridge, is another layer.
/// </summary>
internal sealed class GroundPage
{
    /// <summary>
    /// Shifting rounds down for negative cells too: cell -1 &gt;&gt; 5 is page -1, which starts at
    /// cell -32.
    /// </summary>
    public const int Shift = 5;
    public const int Width = 1 << Shift;
    public const int Area = Width * Width;

    // One cell of the neighbouring pages is sampled too, to tell a border with more ground from an edge.
    private const int SampledWidth = Width + 2;

    /// <summary>
    /// Working layers, margin included, with NaN for no ground. They are emptied once Heights is
    /// built.
    /// </summary>
    private readonly List<float[]> _samples = [];
    private PathSearch.Visit[]? _visits;

    public GroundPage(int pageX, int pageZ, List<GroundSource> sources)
    {
        FirstX = pageX << Shift;
        FirstZ = pageZ << Shift;
        var near = sources.FindAll(source => Reaches(source.Min, source.Max));
        near.ForEach(SampleTriangles);
        near.ForEach(SampleTops);
        // Carving waits until all the ground is in, because a solid also blocks ground from other
        // sources, and AddSample would refill a sample already set to NaN.
        near.ForEach(CarveSolids);
        Heights = KeepClearOfEdges();
        _samples.Clear();
    }

    public int FirstX { get; }

    public int FirstZ { get; }

    /// <summary>Layer after layer, row after row; not a number where there is no ground.</summary>
    public float[] Heights { get; }

    /// <summary>
    /// Parallel to Heights, so one cell index serves both. Made on first read and kept, contents
    /// included.
    /// </summary>
    public PathSearch.Visit[] Visits => _visits ??= new PathSearch.Visit[Heights.Length];

    /// <summary>
    /// The margin of two cells must cover the sampled border of one, since GroundGrid also uses
    /// this test to choose which pages to drop. Page 0 reaches from -0.5 to 8.5.
    /// </summary>
    public bool Reaches(Vector3 min, Vector3 max) =>
        max.X >= (FirstX - 2) * GroundCell.Size && min.X <= (FirstX + Width + 2) * GroundCell.Size
        && max.Z >= (FirstZ - 2) * GroundCell.Size && min.Z <= (FirstZ + Width + 2) * GroundCell.Size;

    private void SampleTriangles(GroundSource source)
    {
        for (var first = 0; first + 2 < source.Triangles.Length; first += 3)
        {
            var (a, b, c) = (source.Triangles[first], source.Triangles[first + 1], source.Triangles[first + 2]);
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            // Twice the signed area seen from above. Near zero means an upright triangle, which
            // would spoil the divisions below; the sign cancels there, so either winding works.
            var area = FlatCross(b - a, c - a);
            if (!Reaches(min, max) || MathF.Abs(area) < 1e-6f)
                continue;

            foreach (var (sample, point) in SamplesWithin(min, max))
            {
                // The small tolerance keeps a point on an edge shared by two triangles from being
                // missed by both through rounding.
                const float OnTheEdge = -1e-4f;
                var towardsB = FlatCross(point - a, c - a) / area;
                var towardsC = FlatCross(b - a, point - a) / area;
                if (towardsB >= OnTheEdge && towardsC >= OnTheEdge && 1 - towardsB - towardsC >= OnTheEdge)
                    AddSample(sample, a.Y + (b.Y - a.Y) * towardsB + (c.Y - a.Y) * towardsC);
            }
        }
    }

    private void SampleTops(GroundSource source)
    {
        // The upward part of the normal of a slope just over 45 degrees.
        const float WalkableRise = 0.7f;
        for (var index = 0; source.SolidsAreGround && index < source.Solids.Length; index++)
        {
            var (min, max) = (source.SolidBounds[index].Min, source.SolidBounds[index].Max);
            foreach (var (sample, point) in SamplesWithin(min, max))
            {
                if (source.Solids[index].Raycast(point.WithY(max.Y + 1), Vector3.Down, float.PositiveInfinity, out var top)
                    && top.Normal.Y >= WalkableRise)
                {
                    AddSample(sample, top.Point.Y);
                }
            }
        }
    }

    private void AddSample(int sample, float height)
    {
        foreach (var layer in _samples)
        {
            // A height joins the first layer that is empty here or within a step, and the higher
            // one stays. Layers therefore follow order of arrival, not height.
            if (float.IsNaN(layer[sample]) || MathF.Abs(layer[sample] - height) <= NavigationMesh.StepHeight)
            {
                layer[sample] = float.MaxNumber(layer[sample], height);
                return;
            }
        }

        _samples.Add(NoGround(SampledWidth * SampledWidth));
        _samples[^1][sample] = height;
    }

    private void CarveSolids(GroundSource source)
    {
        // Just short of the cell's border, so that a wall along the border takes no cell from the open side.
        const float Radius = GroundCell.Size * 0.49f;
        for (var index = 0; index < source.Solids.Length; index++)
        {
            var (min, max) = (source.SolidBounds[index].Min, source.SolidBounds[index].Max);
            if (!Reaches(min, max))
                continue;

            foreach (var (sample, point) in SamplesWithin(min, max))
            {
                foreach (var layer in _samples)
                {
                    // A solid no higher than the knee is stepped over, and one starting at head
                    // height is walked under. With NaN both comparisons fail, so empty samples are
                    // skipped.
                    var (knee, head) = (layer[sample] + NavigationMesh.StepHeight, layer[sample] + NavigationMesh.Headroom);
                    if (!(knee < max.Y && head > min.Y))
                        continue;

                    var walker = ConvexShape.Capsule(point.WithY(knee + Radius), point.WithY(head - Radius), Radius);
                    if (walker.Overlaps(source.Solids[index]))
                        layer[sample] = float.NaN;
                }
            }
        }
    }

    private float[] KeepClearOfEdges()
    {
        var heights = NoGround(_samples.Count * Area);
        for (var index = 0; index < heights.Length; index++)
        {
            // Skips the margin: index 0 is sample 35 and index 33, one row and one column on, is
            // sample 70.
            var sample = (index / Width % Width + 1) * SampledWidth + index % Width + 1;
            var height = _samples[index / Area][sample];
            if (IsSurrounded(sample, height))
                heights[index] = height;
        }

        return heights;
    }

    private bool IsSurrounded(int sample, float height)
    {
        // Looks at the 3 by 3 block around the sample, itself included. Any layer may carry the
        // ground on, so a slope can pass between layers. A NaN height matches nothing and stays no
        // ground.
        for (var around = 0; around < 9; around++)
        {
            var neighbour = sample + (around / 3 - 1) * SampledWidth + around % 3 - 1;
            var continues = false;
            foreach (var layer in _samples)
                continues |= MathF.Abs(layer[neighbour] - height) <= NavigationMesh.StepHeight;
            if (!continues)
                return false;
        }

        return true;
    }

    private IEnumerable<(int Sample, Vector3 Point)> SamplesWithin(Vector3 min, Vector3 max)
    {
        // Clips to the page and its margin, so the sample numbers stay within a layer.
        var lastX = Math.Min(GroundCell.Containing(max.X), FirstX + Width);
        var lastZ = Math.Min(GroundCell.Containing(max.Z), FirstZ + Width);
        for (var z = Math.Max(GroundCell.Containing(min.Z), FirstZ - 1); z <= lastZ; z++)
        {
            for (var x = Math.Max(GroundCell.Containing(min.X), FirstX - 1); x <= lastX; x++)
                yield return ((z - FirstZ + 1) * SampledWidth + x - FirstX + 1, new Vector3(x + 0.5f, 0, z + 0.5f) * GroundCell.Size);
        }
    }

    private static float FlatCross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    private static float[] NoGround(int length)
    {
        var heights = new float[length];
        // A new array holds zeros, which would read as ground at height 0.
        Array.Fill(heights, float.NaN);
        return heights;
    }
}
