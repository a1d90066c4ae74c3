/*
 * Builds each solid from a profile of radius and height points with normals, which Turn sweeps
 * about the y axis into quads. Cap and Arc supply flat and curved stretches of profile, and Lathe
 * takes the caller's points instead. Sphere and Dome model at unit size and scale at the end,
 * while shapes sized from the x width pass through Oval to fit the depth. Profile direction does
 * not affect winding, because Shape turns triangles to agree with their normals and drops the
 * empty ones at the axis.
 */
namespace Kestrel.Engine.Rendering;

/// <summary>The shapes that are an outline turned about the y axis. Each fills a box of the given size around the origin.</summary>
internal static class RoundShapes
{
    public static Shape Sphere(Vector3 size, int sides) =>
        Turn(Arc(Vector2.Zero, 0.5f, -90, 90, Math.Max(2, sides / 2)), sides).Transform(Matrix4x4.CreateScale(size));

    /// <summary>
    /// The half ball spans heights 0 to 0.5. Shifting first gives -0.25 to 0.25, and doubling y
    /// then fills the full height.
    /// </summary>
    public static Shape Dome(Vector3 size, int sides) =>
        Turn([.. Cap(0, 0.5f, -1), .. Arc(Vector2.Zero, 0.5f, 0, 90, Math.Max(2, sides / 4))], sides)
            .Transform(Matrix4x4.CreateTranslation(0, -0.25f, 0) * Matrix4x4.CreateScale(size.X, size.Y * 2, size.Z));

    public static Shape Capsule(Vector3 size, int sides)
    {
        // Beyond this point the end centres would meet or cross, leaving no straight wall.
        if (size.Y <= size.X)
            return Sphere(size, sides);

        var radius = size.X / 2;
        var end = new Vector2(0, size.Y / 2 - radius);
        var steps = Math.Max(2, sides / 4);
        return Oval(Turn([.. Arc(-end, radius, -90, 0, steps), .. Arc(end, radius, 0, 90, steps)], sides), size);
    }

    public static Shape Cylinder(Vector3 size, int sides, float round, int roundSteps, int rows)
    {
        var (radius, top) = (size.X / 2, size.Y / 2);
        // Keeps the rim centre from going negative. A round of 0 collapses the arcs and leaves a
        // hard edge, but roundSteps must still be at least 1.
        round = Math.Min(round, Math.Min(radius, top));
        var rim = new Vector2(radius - round, top - round);
        // Only the rings between the arcs are added, so rows of 1 adds none.
        var wall = Enumerable.Range(1, rows - 1)
            .Select(row => new OutlinePoint(new Vector2(radius, float.Lerp(-rim.Y, rim.Y, (float)row / rows)), Vector2.UnitX));
        return Oval(
            Turn(
                [
                    .. Cap(-top, rim.X, -1),
                    .. Arc(rim with { Y = -rim.Y }, round, -90, 0, roundSteps),
                    .. wall,
                    .. Arc(rim, round, 0, 90, roundSteps),
                    .. Cap(top, rim.X, 1).Reverse(),
                ],
                sides),
            size);
    }

    public static Shape Cone(Vector3 size, int sides, float round, int rows)
    {
        var (radius, top) = (size.X / 2, size.Y / 2);
        var (foot, tip) = (new Vector2(radius, -top), new Vector2(0, top));
        // Perpendicular to the slope: radius 3 and height 4 give (0.8, 0.6).
        var normal = new Vector2(size.Y, radius).Normalized;
        // A fraction of the slanted side: round 0.5 on a side of 5 cuts 0.1, so the rows run from
        // 10% to 90% of it.
        var cut = Math.Min(0.3f, round / Vector2.Distance(foot, tip));
        var points = new List<OutlinePoint>(Cap(-top, radius * (1 - cut), -1));
        for (var row = 0; row <= rows; row++)
            points.Add(new OutlinePoint(Vector2.Blend(foot, tip, float.Lerp(cut, 1 - cut, (float)row / rows)), normal));

        // Closes the top on the axis, short of the true tip whenever something was cut.
        points.Add(new OutlinePoint(Vector2.Blend(points[^1].Position with { X = 0 }, tip, 0.45f), Vector2.UnitY));
        return Oval(Turn(points, sides), size);
    }

    public static Shape Disc(Vector3 size, int sides) => Oval(Turn(Cap(0, size.X / 2, 1), sides), size);

    /// <summary>A ring lying flat, as thick as the box is high. Part of a ring starts at +x and goes towards +z.</summary>
    public static Shape Torus(Vector3 size, int sides, int tubeSides, float degrees)
    {
        // Puts the outer edge at half the width: width 10 and height 2 give centre 4 plus tube
        // radius 1.
        var centre = new Vector2(Math.Max(0, size.X - size.Y) / 2, 0);
        return Oval(Turn(Arc(centre, size.Y / 2, -180, 180, tubeSides), sides, degrees), size);
    }

    /// <summary>Turns points of (radius, height). A bend sharper than about 50 degrees stays a crease.</summary>
    public static Shape Lathe(IReadOnlyList<Vector2> points, int sides, float degrees)
    {
        List<Vector2> closed = [points[0] with { X = 0 }, .. points, points[^1] with { X = 0 }];
        // WithNormals takes outward from the direction of travel, so a clockwise profile would get
        // normals pointing inward.
        if (Outline.Area(closed) < 0)
            closed.Reverse();

        return Turn(Outline.WithNormals(closed, isLoop: false), sides, degrees);
    }

    private static Shape Turn(IReadOnlyList<OutlinePoint> outline, int sides, float degrees = 360)
    {
        var shape = new Shape();
        // Part turns keep the same fineness: 16 sides over 90 degrees take 4 steps.
        var steps = Math.Max(1, (int)MathF.Ceiling(sides * degrees / 360));
        for (var step = 0; step < steps; step++)
        {
            for (var i = 1; i < outline.Count; i++)
                shape.AddQuad(At(outline[i - 1], step), At(outline[i], step), At(outline[i], step + 1), At(outline[i - 1], step + 1));
        }

        return shape;

        ShapeVertex At(OutlinePoint point, int step)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180 * step / steps);
            return new ShapeVertex(
                new Vector3(point.Position.X * cos, point.Position.Y, point.Position.X * sin),
                new Vector3(point.Normal.X * cos, point.Normal.Y, point.Normal.X * sin));
        }
    }

    /// <summary>
    /// Needs a nonzero x size, as it divides by it.
    /// </summary>
    private static Shape Oval(Shape shape, Vector3 size) => shape.Transform(Matrix4x4.CreateScale(1, 1, size.Z / size.X));

    /// <summary>
    /// Runs from the axis outward, so a closing cap has to be reversed.
    /// </summary>
    private static OutlinePoint[] Cap(float height, float radius, float facing) =>
        [new(new Vector2(0, height), new Vector2(0, facing)), new(new Vector2(radius, height), new Vector2(0, facing))];

    private static OutlinePoint[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new OutlinePoint[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = new OutlinePoint(centre + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        }

        return points;
    }
}
