using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.UI;

/// <summary>Draws a mesh among the UI, unlit. Its far side is left out, there being no depth here to hide it.</summary>
public sealed class MeshGraphic : Graphic
{
    [field: Stored] public Mesh? Mesh { get; set; }

    /// <summary>Gives the colour and the texture.</summary>
    [field: Stored] public Material? Material { get; set; }

    protected internal override void Draw(UIDrawList list)
    {
        if (Mesh.OrNull() is not { } mesh)
            return;

        var away = Transform.InverseTransformDirection(Canvas!.Transform.Forward);
        var color = Color * (Material?.Color ?? Color.White);
        Span<UIVertex> triangle = stackalloc UIVertex[3];
        for (var first = 0; first < mesh.Triangles.Length; first += 3)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var i = mesh.Triangles[first + corner];
                var painted = i < mesh.Colors.Length ? color * mesh.Colors[i] : color;
                triangle[corner] = new UIVertex(mesh.Vertices[i], i < mesh.UVs.Length ? mesh.UVs[i] : default, painted);
            }

            var normal = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            if (Vector3.Dot(normal, away) < 0)
                list.Add(triangle, Material?.MainTexture);
        }
    }
}
