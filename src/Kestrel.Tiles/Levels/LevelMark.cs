using Kestrel.Engine.Content;

namespace TileEditor3D.Levels;

/// <summary>A named spot on a level's ground. Content writes "Level#Name" wherever it would write that position.</summary>
public sealed class LevelMark : DataAsset
{
    public Vector3 Position { get; internal set; }

    /// <summary>Reads "Level#Name", or "Level#Name + 1 0 2" for a point some way from it.</summary>
    private sealed class PositionForm : ShortForm<Vector3>
    {
        public override bool Accepts(ContentNode node) => node is { IsScalar: true, IsEmpty: false } && node.Text.Contains('#');

        protected override Vector3 Read(ContentNode node, ContentReader reader)
        {
            var parts = node.Text.Split('+', 2, StringSplitOptions.TrimEntries);
            var position = reader.Read<LevelMark>(node.WithText(parts[0])).Position;
            if (parts.Length == 1)
                return position;

            var numbers = parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var offset = Array.ConvertAll(numbers, text => node.WithText(text).AsFloat());
            return offset.Length == 3 ? position + new Vector3(offset) : throw node.Error("Write the offset from a mark as '+ x y z'.");
        }
    }
}
