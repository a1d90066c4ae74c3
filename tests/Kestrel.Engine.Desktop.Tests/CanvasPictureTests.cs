/*
 * Draws canvases offscreen and checks single pixels of the result. Three set-ups are covered: a
 * scene of controls sampled by name, one stroke of text at two screen sizes, and canvases drawn by
 * a scene camera. Each test sets the screen size and spawns its content before the one screenshot
 * that it reads.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Kestrel.Engine.Desktop.Tests;

public sealed class CanvasPictureTests : DrawingTest
{
    [Fact]
    public void Fills_masks_and_group_alpha_reach_the_picture()
    {
        Screen.SetResolution(960, 540, FullScreenMode.Windowed);
        LoadScene(EveryControl.Scene);
        // Play is expected to show bare paper because its group is now fully transparent.
        World.Find<CanvasGroup>()!.Alpha = 0;

        var picture = Offscreen.TakeScreenshot();
        string At(string name, float x, float y)
        {
            var element = (RectTransform)World.FindByName(name)!.Transform;
            // The fractions run across the element's own rectangle from its minimum corner, so
            // (0.5, 0.5) is its centre.
            var point = element.TransformPoint((element.Rect.Min + element.Size * new Vector2(x, y)).WithZ(0));
            return picture.GetPixel((int)point.X, (int)point.Y).ToHex()[..6];
        }

        const string paper = "F2E4C4";
        Assert.Equal(("1B8FA0", paper), (At("Dial", 0.4f, 0.2f), At("Dial", 0.3f, 0.7f)));
        Assert.Equal(("D9534A", paper), (At("Gauge", 0.55f, 0.5f), At("Gauge", 0.65f, 0.5f)));
        Assert.Equal(("3590B8", paper), (At("Porthole", 0.5f, 0.1f), At("Porthole", 0.05f, 0.05f)));
        Assert.Equal(paper, At("Play", 0.2f, 0.5f));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void A_stroke_of_text_is_solid_with_edges_a_pixel_wide(int width, int height)
    {
        Screen.SetResolution(width, height, FullScreenMode.Windowed);
        SpawnTemplate("{ Canvas: {}, CanvasScaler: {}, TextLabel: { text: l, fontSize: 120, align: Center } }");

        var picture = Offscreen.TakeScreenshot();
        var row = Enumerable.Range(0, width).Select(x => picture.GetPixel(x, height / 2).R).ToList();

        Assert.True(row.Count(level => level > 0.98f) >= 3);
        // The stroke has two edges, so four in-between levels allow two blurred pixels for each.
        Assert.InRange(row.Count(level => level is > 0.05f and < 0.95f), 0, 4);
    }

    [Theory]
    [InlineData("{ Canvas: { mode: Camera }, children: { Half: { rect: anchors 0.5 0 1 1, Image: { color: [1, 0, 0] } } } }")]
    [InlineData("{ rect: 100 pivot 0 0.5, Canvas: { mode: World }, Image: { color: [1, 0, 0] } }")]
    public void Cameras_draw_their_canvases(string canvas)
    {
        SpawnTemplate("{ tag: MainCamera, position: [0, 0, -5], SceneCamera: { clear: Color, usesPostProcessing: false } }");
        SpawnTemplate(canvas);

        var picture = Offscreen.TakeScreenshot();

        // Both canvases begin at the middle of the 160 pixel wide picture, x = 80, so 70 misses
        // them and 90 hits.
        Assert.Equal((Color.Black, Color.Red), (picture.GetPixel(70, 60), picture.GetPixel(90, 60)));
    }
}
