/*
 * Checks how pictures and materials are loaded, how faulty ones are reported, and how a renderer
 * keeps its changes to itself. Content is written by the tests and loaded by name, or through
 * LoadMaterial for a material's YAML.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Tests;

public class SurfaceImportTests : EngineTest
{
    [Fact]
    public void A_picture_is_a_sprite_and_a_texture_with_its_bottom_row_first()
    {
        var drawn = new Texture(2, 3);
        // A single marked pixel off the centre of an uneven picture, so that a flip in either
        // direction would move it.
        drawn.Pixels[1] = new Color32(10, 20, 30, 40);
        AddContent("Icons/Dot.png", drawn.EncodeToPng());
        AddContent("Icons.pictures.yaml", "Dot: { border: [1, 2, 3, 4] }");

        var sprite = Assets.Load<Sprite>("Icons/Dot");

        Assert.Equal(new Vector4(1, 2, 3, 4), sprite.Border);
        Assert.Same(sprite.Texture, LoadMaterial("_MainTex: Icons/Dot").MainTexture);
        Assert.Equal(drawn.Pixels.ToArray(), sprite.Texture.Pixels.ToArray());
    }

    [Fact]
    public void Bytes_that_are_no_picture_are_refused_and_a_cut_off_picture_is_reported()
    {
        var texture = new Texture(8, 8);
        Assert.False(texture.LoadImage([1, 2, 3]));

        // A PNG's size is complete after 33 bytes, so 45 keep the dimensions but cut off the image
        // data. Loading still succeeds with 64 pixels, and the damage is only reported.
        Assert.True(texture.LoadImage(texture.EncodeToPng()[..45]));
        Assert.Equal(64, texture.Pixels.Length);
        ExpectError("is damaged");
    }

    [Theory]
    [InlineData("shader: Watr", "Did you mean 'Water'")]
    [InlineData("{ shader: Water, _Deap: white }", "Did you mean '_Deep'")]
    public void A_material_is_held_to_its_shader(string yaml, string message)
    {
        UseGameContent();

        Assert.Throws<AssetNotFoundException>(() => LoadMaterial(yaml));

        ExpectError(message);
    }

    [Fact]
    public void A_renderer_changes_its_own_material_and_not_the_shared_one()
    {
        var shared = LoadMaterial("{ _Color: black, _Size: 2 }");
        var renderer = Spawn<MeshRenderer>(added => added.Material = shared);

        // The first access gives the renderer a copy with the other properties kept; later
        // accesses must return that same copy.
        renderer.OwnMaterial.Color = Color.Red;

        Assert.Equal((Color.Black, Color.Red), (shared.Color, renderer.Material.Color));
        Assert.Equal(2, renderer.OwnMaterial.Properties.GetFloat("_Size"));
        Assert.Same(renderer.OwnMaterial, renderer.OwnMaterial);
    }

    private Material LoadMaterial(string yaml) => LoadAsset<Material>(yaml, ".material.yaml");
}
