/*
 * Loads meshes from short YAML descriptions and checks their geometry by volume, bounds, triangle
 * count and colour. Load wraps a text as a mesh asset, while tests that need a known file name add
 * the content themselves. The last test covers faulty descriptions, which must be reported at the
 * right line.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Tests;

public class MeshImportTests : EngineTest
{
    /// <summary>
    /// The volumes follow from the usual formulas. The capsule of size [2, 3] is a sphere of radius
    /// 1 (4.19) plus a cylinder 1 long (3.14), and the L-shaped outline has area 4 - 1 = 3, giving
    /// 6 at depth 2. The mirrored box counts twice, and its negative scale would turn its faces
    /// inward if the winding were not corrected.
    /// </summary>
    [Theory]
    [InlineData("box: { size: [1, 2, 3], round: 0 }", 6)]
    [InlineData("box: { size: [1, 2, 3], round: 0.2 }", 5.8)]
    [InlineData("box: { size: 1, round: 0, scale: [-1, 1, 1], at: [2, 0, 0], mirror: x }", 2)]
    [InlineData("box: { size: 1, round: 0, taper: 0 }", 1 / 3.0)]
    [InlineData("sphere: { size: 2, sides: 48 }", 4.19)]
    [InlineData("dome: { size: [2, 1], sides: 48 }", 2.09)]
    [InlineData("capsule: { size: [2, 3], sides: 48 }", 7.33)]
    [InlineData("cylinder: { size: [2, 1], sides: 48, round: 0, bend: [1, 0] }", 3.14)]
    [InlineData("cone: { size: [2, 3], sides: 48, round: 0 }", 3.14)]
    [InlineData("torus: { size: [3, 1], sides: 48, tubeSides: 32 }", 4.93)]
    [InlineData("wedge: { size: [1, 2, 3] }", 3)]
    [InlineData("blob: { size: 2, detail: 8 }", 4.19)]
    [InlineData("extrude: { points: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], depth: 2 }", 6)]
    [InlineData("lathe: { points: [[1, 2], [1, 0]], sides: 48 }", 6.28)]
    [InlineData("tube: { points: [[0, 0, 0], [0, 0, 5], [0, 0, 10]], radius: 0.5, sides: 48 }", 8.01)]
    public void Solid_shapes_are_closed_and_face_outward(string shape, double volume)
    {
        // Moved off the origin, a hole or a face turned inward changes the signed volume.
        var mesh = Load($"- group: {{ at: [3, 4, 5], parts: [{shape}] }}");

        var faces = mesh.Triangles.Chunk(3).Select(face => Array.ConvertAll(face, index => mesh.Vertices[index])).ToList();
        // Each triangle adds the signed volume of the tetrahedron it forms with the origin. The 3
        // percent leave room for flat facets: a circle of 48 sides loses about 0.3 percent of its
        // area.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2])) / 6.0), volume * 0.03);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.01f));
    }

    /// <summary>
    /// The boxes have side 1 and 12 triangles. With "on" the base is placed, so the centre lies 0.5
    /// further along the part's own up axis, which the rotation turns towards z. The ring puts
    /// copies at z 2 and x 2, so the middle is (1, 0, 1). Hiding two faces leaves 8 triangles per
    /// copy.
    /// </summary>
    [Theory]
    [InlineData("on: [1, 2, 3]", 1, 2.5f, 3, 12)]
    [InlineData("on: 0, rotation: [90, 0, 0]", 0, 0, 0.5f, 12)]
    [InlineData("repeat: { count: 3, step: [2, 0, 0] }", 2, 0, 0, 36)]
    [InlineData("at: [0, 0, 2], ring: { count: 2, arc: 90 }", 1, 0, 1, 24)]
    [InlineData("copies: [[0, 0, 0], [0, 4, 0]], hide: [bottom, front]", 0, 2, 0, 16)]
    public void Parts_are_placed_and_copied(string keys, float x, float y, float z, int triangles)
    {
        var mesh = Load($"- box: {{ round: 0, {keys} }}");

        Near.Equal(new Vector3(x, y, z), mesh.Bounds.Center);
        Assert.Equal(triangles, mesh.TriangleCount);
    }

    [Fact]
    public void A_used_mesh_is_recoloured_through_its_gradient()
    {
        AddContent("Kit.meshes.yaml", """
            Post: [box: { on: 0, round: 0, color: [black, white] }]
            RedPost: [use: { mesh: "#Post", recolor: { white: [1, 0, 0] } }]
            """);

        var mesh = Assets.Load<Mesh>("RedPost");

        // The post stands from height 0 to 1, black to white. Recolouring only white must keep the
        // gradient, so red equals the vertex height and the bottom stays black.
        Assert.Equal(mesh.Vertices.Select(vertex => (Color32)new Color(MathF.Round(vertex.Y), 0, 0)), mesh.Colors);
    }

    [Theory]
    [InlineData("- spere: {}", "Did you mean 'sphere'")]
    [InlineData("- box: { colour: white }", "Did you mean 'color'")]
    [InlineData("- box: { hide: botom }", "Did you mean 'bottom'")]
    [InlineData("- sphere: { sides: 2 }", "'sides' must be from 3")]
    [InlineData("- extrude: { points: [[0, 0], [1, 1], [0, 0]] }", "At least 3 different points")]
    [InlineData("- use: Broken", "uses itself")]
    public void Mistakes_are_reported_with_their_line(string yaml, string message)
    {
        AddContent("Broken.mesh.yaml", $"- box\n{yaml}");

        Assert.Throws<AssetNotFoundException>(() => Assets.Load<Mesh>("Broken"));

        Assert.Contains(Host.LogEntries, entry => entry.Message.StartsWith("Broken.mesh.yaml:2:"));
        ExpectError(message);
    }

    private Mesh Load(string yaml) => LoadAsset<Mesh>(yaml, ".mesh.yaml");
}
