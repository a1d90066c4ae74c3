namespace Kestrel.Engine.Rendering;

/// <summary>The shapes with flat sides: boxes, sheets, wedges and extruded outlines.</summary>
internal static class BlockShapes
{
    /// <summary>
    /// A box with rounded edges. It is built as a sphere pulled apart along the three axes, so the flat faces keep flat
    /// normals and even a single step of rounding shades as a soft edge.
    /// </summary>
    public static Shape Box(Vector3 size, float round, int roundSteps, int rows)
    {
        round = Math.Min(round, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(round);

        var levels = new List<(float Height, float Angle)>();
        levels.AddRange(Enumerable.Range(0, roundSteps + 1).Select(step => (-core.Y, 0.5f * step / roundSteps - 0.5f)));
        levels.AddRange(Enumerable.Range(1, rows - 1).Select(row => (float.Lerp(-core.Y, core.Y, (float)row / rows), 0f)));
        levels.AddRange(Enumerable.Range(0, roundSteps + 1).Select(step => (core.Y, 0.5f * step / roundSteps)));

        var shape = new Shape();
        var perCorner = roundSteps + 1;
        for (var level = 1; level < levels.Count; level++)
        {
            for (var i = 0; i < 4 * perCorner; i++)
                shape.AddQuad(At(level - 1, i), At(level, i), At(level, i + 1), At(level - 1, i + 1));
        }

        foreach (var level in (int[])[0, levels.Count - 1])
            shape.AddQuad(At(level, 0), At(level, perCorner), At(level, 2 * perCorner), At(level, 3 * perCorner));

        return shape;

        ShapeVertex At(int level, int around)
        {
            var (corner, step) = Math.DivRem(around % (4 * perCorner), perCorner);
            var (rise, spread) = float.SinCosPi(levels[level].Angle);
            var (sin, cos) = float.SinCosPi((corner + (float)step / roundSteps) / 2);
            var normal = new Vector3(cos * spread, rise, sin * spread);
            var centre = new Vector3(corner is 0 or 3 ? core.X : -core.X, levels[level].Height, corner < 2 ? core.Z : -core.Z);
            return new ShapeVertex(centre + normal * round, normal);
        }
    }

    /// <summary>A flat sheet facing up, with texture coordinates.</summary>
    public static Shape Plane(Vector3 size, int cells)
    {
        var shape = new Shape();
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
                shape.AddQuad(At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z));
        }

        return shape;

        ShapeVertex At(int x, int z)
        {
            var uv = new Vector2(x, z) / cells;
            return new ShapeVertex(new Vector3(uv.X - 0.5f, 0, uv.Y - 0.5f) * size, Vector3.UnitY) { UV = uv };
        }
    }

    /// <summary>A ramp or roof whose ridge runs along x. A ridge of 1 is at the +z end, 0 in the middle.</summary>
    public static Shape Wedge(Vector3 size, float ridge, float round)
    {
        var half = size / 2;
        return Extrude([new(-half.Z, -half.Y), new(half.Z, -half.Y), new(ridge * half.Z, half.Y)], size.X, round)
            .Transform(Matrix4x4.Create(Vector4.UnitZ, Vector4.UnitY, Vector4.UnitX, Vector4.UnitW));
    }

    /// <summary>An outline in x and y, given a depth along z and a soft bevel.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> points, float depth, float round)
    {
        var loop = points.Where((point, i) => point != points[(i + 1) % points.Count]).ToList();
        if (Outline.Area(loop) < 0)
            loop.Reverse();

        round = Math.Min(round, depth / 2);
        var face = Outline.Inset(loop, round);
        var rim = Outline.WithNormals(loop, isLoop: true);
        var triangles = Outline.Triangulate(loop);
        var shape = new Shape();
        for (var i = 0; i < loop.Count; i++)
            shape.AddQuad(OnRim(2 * i, -1), OnRim(2 * i, 1), OnRim(2 * i + 1, 1), OnRim(2 * i + 1, -1));

        foreach (var side in (int[])[-1, 1])
        {
            for (var i = 0; i < loop.Count; i++)
                shape.AddQuad(OnRim(2 * i, side), OnFace(i, side), OnFace((i + 1) % loop.Count, side), OnRim(2 * i + 1, side));

            foreach (var (a, b, c) in triangles)
                shape.AddTriangle(OnFace(a, side), OnFace(b, side), OnFace(c, side));
        }

        return shape;

        ShapeVertex OnRim(int i, int side) =>
            new(new Vector3(rim[i].Position, side * (depth / 2 - round)), new Vector3(rim[i].Normal, 0));

        ShapeVertex OnFace(int i, int side) => new(new Vector3(face[i], side * depth / 2), new Vector3(0, 0, side));
    }
}
