namespace Kestrel.Engine.Rendering;

/// <summary>
/// Lines and boxes for whoever is building a level, shown over the next picture and then forgotten. They are off in the game:
/// the tools switch them on.
/// </summary>
public static class Markers
{
    private const float WidthUnit = 0.02f;

    private static readonly List<(Vector3 From, Vector3 To, Color Color, float Width)> PendingLines = [];
    private static readonly List<(Matrix4x4 Placement, Color Color)> PendingBoxes = [];

    public static bool AreShown { get; set; }

    /// <summary>Whose coordinates the next markers are in. Null, as at the start of each frame, stands for the world.</summary>
    public static Transform? Space { get; set; }

    public static IReadOnlyList<(Vector3 From, Vector3 To, Color Color, float Width)> Lines => PendingLines;

    public static int BoxCount => PendingBoxes.Count;

    public static void DrawLine(Vector3 from, Vector3 to, Color color, float width = 1)
    {
        if (AreShown)
            PendingLines.Add((InWorld(from), InWorld(to), color, width));
    }

    public static void DrawArrow(Vector3 from, Vector3 to, Color color, float width = 1)
    {
        var back = (from - to) * 0.2f;
        var side = Vector3.Cross(back, Math.Abs(back.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ) / 2;
        DrawLine(from, to, color, width);
        DrawLine(to, to + back + side, color, width);
        DrawLine(to, to + back - side, color, width);
    }

    public static void DrawWireBox(Vector3 centre, Vector3 size, Color color, float width = 1)
    {
        // Corners are numbered by a bit for each axis, so an edge joins two that differ in one bit.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    DrawLine(Corner(corner), Corner(corner | axis), color, width);
            }
        }

        Vector3 Corner(int bits) => centre + size * (new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f));
    }

    public static void DrawBox(Vector3 centre, Vector3 size, Color color)
    {
        if (!AreShown)
            return;

        var space = Space.IsAlive() ? Space.WorldMatrix : Matrix4x4.Identity;
        PendingBoxes.Add((Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre) * space, color));
    }

    /// <summary>Asks every active <see cref="IMarkerSource"/> for its markers.</summary>
    internal static void Gather()
    {
        if (!AreShown)
            return;

        foreach (var source in World.FindAll<IMarkerSource>())
        {
            Space = null;
            source.OnDrawMarkers(isSelected: false);
        }
    }

    internal static void Build(GeometryBatch batch)
    {
        foreach (var (placement, color) in PendingBoxes)
            batch.AddMesh(Primitives.MeshOf(PrimitiveType.Cube), placement, color);

        foreach (var (from, to, color, width) in PendingLines)
            batch.AddRibbon([from, to], width * WidthUnit, color);
    }

    internal static void Clear()
    {
        PendingLines.Clear();
        PendingBoxes.Clear();
        Space = null;
    }

    private static Vector3 InWorld(Vector3 point) => Space.IsAlive() ? Space.TransformPoint(point) : point;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Clear();
        AreShown = false;
    }
}

/// <summary>A component that draws <see cref="Markers"/> whenever they are shown.</summary>
public interface IMarkerSource
{
    void OnDrawMarkers(bool isSelected);
}
