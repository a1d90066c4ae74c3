/*
 * Runs recolouring effects from a manager's global list over a plain red picture. Each effect
 * works from the colour the one before it left, so the final colour reveals the order.
 */
using Kestrel.Cameras;
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Desktop.Tests;

public sealed class GlobalEffectTests : DrawingTest
{
    [Fact]
    public void Effects_apply_in_list_order_and_without_them_the_picture_is_plain_again()
    {
        LoadScene("Camera: { tag: MainCamera, SceneCamera: { clear: Color, backgroundColor: [1, 0, 0] } }");
        var plain = Draw(Vector3.UnitZ);
        var effects = Spawn<PostProcessingManager>().GlobalEffects;

        effects.Add(Spawn<Recolour>(effect => effect.Change = seen => new Color(0, seen.R, 0)));
        effects.Add(Spawn<Recolour>(effect => (effect.Change, effect.Enabled) = (_ => Color.Black, false)));
        effects.Add(Spawn<Recolour>(effect => effect.Change = seen => new Color(0, 0, seen.G)));
        // Red becomes green, then blue. In reverse order, or with the disabled effect running, the
        // result would be black.
        AssertColor(new Color(0, 0, 1), Draw(Vector3.UnitZ));

        effects.Clear();
        Assert.Equal(plain, Draw(Vector3.UnitZ));
        Assert.Null(World.Find<GlobalEffectCamera>());
    }

    private sealed class Recolour : BriskComponent, IPostProcessingEffect
    {
        public Func<Color, Color> Change { get; set; } = null!;

        public void RenderImage(ICamera camera, RenderTexture source, RenderTexture destination)
        {
            var flat = new Texture(1, 1);
            // The picture is a single flat colour, so one pixel stands for the whole source.
            flat.Pixels[0] = Change(Graphics.ReadPixels(source).GetPixel(0, 0));
            Graphics.Blit(flat, destination);
        }
    }
}
