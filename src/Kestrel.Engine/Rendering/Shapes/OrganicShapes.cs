namespace Kestrel.Engine.Rendering;

/// <summary>The shapes of things that grow or weather: lumps, tubes and leaves.</summary>
internal static class OrganicShapes
{
    /// <summary>A ball of evenly sized triangles: 20 at detail 1, 80 at 2, 180 at 3.</summary>
    public static Shape Ball(Vector3 size, int detail)
    {
        var shape = new Shape();
        for (var i = 0; i < 10; i++)
        {
            AddFace(Belt(i), Belt(i + 1), Belt(i + 2));
            AddFace(Belt(i), Belt(i + 2), i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY);
        }

        return shape.Transform(Matrix4x4.CreateScale(size));

        static Vector3 Belt(int i)
        {
            var (sin, cos) = float.SinCosPi(i % 10 / 5f);
            return new Vector3(cos, i % 2 == 0 ? 0.5f : -0.5f, sin).Normalized;
        }

        void AddFace(Vector3 a, Vector3 b, Vector3 c)
        {
            for (var u = 0; u < detail; u++)
            {
                for (var v = 0; u + v < detail; v++)
                {
                    shape.AddTriangle(At(u, v), At(u + 1, v), At(u, v + 1));
                    if (u + v + 1 < detail)
                        shape.AddTriangle(At(u + 1, v), At(u + 1, v + 1), At(u, v + 1));
                }
            }

            ShapeVertex At(int u, int v)
            {
                var normal = (a * (detail - u - v) + b * u + c * v).Normalized;
                return new ShapeVertex(normal / 2, normal);
            }
        }
    }

    /// <summary>A tube through points, with blunt ends. The radii are spread evenly from its first point to its last.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> points, IReadOnlyList<float> radii, int sides)
    {
        var shape = new Shape();
        var across = Vector3.Zero;
        ShapeVertex[] previous = [];
        for (var i = 0; i < points.Count; i++)
        {
            var along = ((points[Math.Min(i + 1, points.Count - 1)] - points[i]).Normalized
                + (points[i] - points[Math.Max(i - 1, 0)]).Normalized).Normalized;

            // Carrying the last ring's direction over keeps the tube from twisting.
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            if (across == Vector3.Zero)
                across = Vector3.Cross(along, Math.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ).Normalized;

            var place = (radii.Count - 1f) * i / (points.Count - 1);
            var radius = float.Lerp(radii[(int)place], radii[(int)MathF.Ceiling(place)], place % 1);
            var ring = new ShapeVertex[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var normal = across * cos + Vector3.Cross(along, across) * sin;
                ring[side] = new ShapeVertex(points[i] + normal * radius, normal);
            }

            var outward = i == 0 ? -along : along;
            var tip = new ShapeVertex(points[i] + outward * radius * 0.6f, outward);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                if (i > 0)
                    shape.AddQuad(previous[side], ring[side], ring[next], previous[next]);

                if (i == 0 || i == points.Count - 1)
                    shape.AddTriangle(ring[side], tip, ring[next]);
            }

            previous = ring;
        }

        return shape;
    }

    /// <summary>A pointed blade standing up, seen from both sides, widest at <paramref name="belly"/> of its height.</summary>
    public static Shape Leaf(Vector3 size, float belly, int rows)
    {
        var shape = new Shape();
        foreach (var facing in (float[])[-1, 1])
        {
            for (var row = 0; row < rows; row++)
                shape.AddQuad(At(row, -1, facing), At(row + 1, -1, facing), At(row + 1, 1, facing), At(row, 1, facing));
        }

        return shape;

        ShapeVertex At(int row, float side, float facing)
        {
            var height = (float)row / rows;
            var fromBelly = height < belly ? 1 - height / belly : (height - belly) / (1 - belly);
            var position = new Vector3(side * (1 - fromBelly * fromBelly) / 2, height - 0.5f, 0);

            // Leaning the normals skyward lights both sides like the ground, so a meadow does not flicker light and dark.
            return new ShapeVertex(position * size, new Vector3(0, 1, facing * 0.4f).Normalized);
        }
    }
}
