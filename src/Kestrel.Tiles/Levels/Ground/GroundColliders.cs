using Kestrel.Engine.Physics;

namespace TileEditor3D.Levels;

/// <summary>Makes a level's ground solid with few boxes: one per rectangle of a terrace, and a tilted one per ramp tile.</summary>
internal static class GroundColliders
{
    public static void Build(LevelMap map, Transform parent)
    {
        var cells = map.Cells.Where(cell => cell.IsInPlay).ToList();
        var bottom = cells.Min(cell => ColumnOf(cell).Y) - 1;
        foreach (var layer in cells.GroupBy(cell => cell.Kind.Layer))
        {
            var holder = Child($"Ground ({Layers.NameOf(layer.Key)})", layer.Key, parent);
            var columns = layer.Select(ColumnOf).ToList();
            var terraces = TileRegionCollisionGenerator.MergeLocationsIntoColliderDimensions(
                columns, [], columns.Aggregate(Vector3Int.Min), columns.Aggregate(Vector3Int.Max), chunkSize: 0, canSpreadInYAxis: false);
            foreach (var (start, size, _) in terraces)
            {
                var corner = start - new Vector3(0.5f);
                var bounds = Bounds.FromCorners(corner.WithY(bottom), corner + size);
                holder.AddComponent<BoxCollider>(box => (box.Center, box.Size) = (bounds.Center, bounds.Size));
            }

            foreach (var ramp in layer.Where(cell => cell.IsRamp))
                BuildRamp(ramp, holder);
        }
    }

    /// <summary>The highest cell that is solid all through. Ramps and water fill only part of their own.</summary>
    private static Vector3Int ColumnOf(LevelCell cell) =>
        cell.IsRamp || cell.Kind.IsWater ? cell.TileCell + Vector3Int.Down : cell.TileCell;

    private static void BuildRamp(LevelCell cell, SceneObject holder)
    {
        var rise = cell.Slope.Length();
        var length = MathF.Sqrt(1 + rise * rise);

        // Thick enough to close the side, without coming out through the top of the terrace ahead.
        var thickness = (cell.Top + rise / 2 - (cell.TileCell.Y - 0.5f)) / length;
        var ramp = Child("Ramp", holder.Layer, holder.Transform);
        ramp.Transform.SetPositionAndRotation(
            ((Vector2)cell.Place).OnGround(cell.Top), Quaternion.LookRotation(cell.Slope.Normalized.OnGround(rise)));
        ramp.AddComponent<BoxCollider>(box => (box.Center, box.Size) = (Vector3.Down * thickness / 2, new Vector3(1, thickness, length)));
    }

    private static SceneObject Child(string name, int layer, Transform parent)
    {
        var child = new SceneObject(name) { Layer = layer, IsStatic = true };
        child.Transform.SetParent(parent);
        return child;
    }
}
