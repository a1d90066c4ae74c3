using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>Reads the size of a texture that a camera draws into and the interface shows.</summary>
internal sealed class RenderTextureImporter : Importer<RenderTexture>
{
    private const int LargestSide = 8192;

    public override string Extension => ".target.yaml";

    protected override RenderTexture Import(ImportContext context)
    {
        context.Node.AllowOnly("size");
        var size = context.Node.Require("size");
        return size.AsFloats(2) is [>= 1 and <= LargestSide and var width, >= 1 and <= LargestSide and var height]
            ? new RenderTexture((int)width, (int)height)
            : throw size.Error($"Each side must be from 1 to {LargestSide} pixels.");
    }
}
