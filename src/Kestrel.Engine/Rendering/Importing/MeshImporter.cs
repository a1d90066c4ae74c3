using Kestrel.Engine.Content;

namespace Kestrel.Engine.Rendering;

/// <summary>Reads a mesh written as a list of coloured shapes, or as a map with that list under "parts".</summary>
internal sealed class MeshImporter : Importer<Mesh>
{
    public override string Extension => ".mesh.yaml";

    public override string CollectionExtension => ".meshes.yaml";

    protected override Mesh Import(ImportContext context)
    {
        var shape = new ShapeReader(context.Reader).ReadMesh(context.Node, new ShapeStyle());
        foreach (ref var corner in shape.Corners)
        {
            // Plants are rooted at the origin. The root makes short grass move visibly and keeps tall trees from thrashing.
            corner.Sway = Maths.Clamp01(corner.Sway * MathF.Sqrt(Math.Max(corner.Position.Y, 0)) / 2);
        }

        var material = context.Node.IsMap ? context.Reader.Read<Material?>(context.Node, "material", null) : null;
        return shape.WriteTo(new Mesh { Material = material });
    }
}
