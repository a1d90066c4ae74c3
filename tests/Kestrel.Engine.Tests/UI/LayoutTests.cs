/*
 * Checks where rect lines, canvas scaling and the layout components put elements, on a window of
 * 1920x1080 with the origin at the bottom left. Tests build a small tree from text, change a size,
 * a child or a text where needed, and compare areas given as left, bottom, width and height. The
 * last test guards the cost of a menu that does not change.
 */
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;

namespace Kestrel.Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Theory]
    [InlineData("top-left 400x80 at 20 -20", 20, 980, 400, 80)]
    [InlineData("top-right 96 margin 32", 1792, 952, 96, 96)]
    [InlineData("fill margin 1 2 3 4", 1, 4, 1916, 1074)]
    [InlineData("bottom-edge 100 margin 40 10", 40, 10, 1840, 100)]
    [InlineData("center 200x100 pivot 0 0", 960, 540, 200, 100)]
    [InlineData("anchors 0.5 0 1 0.5 margin 10", 970, 10, 940, 520)]
    public void A_rect_line_places_an_element(string line, float x, float y, float width, float height)
    {
        // Offsets are taken from the anchored corner: top-left at 20 -20 with a height of 80 has
        // its bottom at 1080 - 20 - 80 = 980. Four margins go left, top, right, bottom, so the
        // fill is 1920 - 1 - 3 = 1916 wide and starts 4 up.
        Show($"rect: {line}");

        AssertArea("Root", x, y, width, height);
    }

    [Fact]
    public void A_scaled_canvas_follows_the_window()
    {
        SpawnTemplate("{ Canvas: {}, CanvasScaler: {}, children: { Corner: { rect: top-right 100 } } }");

        Resize(960, 720);
        RunFrames();

        // The scale follows the width, 960 / 1920 = 0.5, and not the height, which would give two
        // thirds.
        AssertArea("Corner", 910, 670, 50, 50);
    }

    [Fact]
    public void Moving_by_position_holds_when_the_parent_is_resized()
    {
        var root = (RectTransform)Show("{ rect: bottom-left 200, children: { Pin: { rect: right 20 } } }").Transform;

        The<RectTransform>("Pin").Position = new Vector3(150, 100, 0);
        // The pin keeps its distance of 50 from the right edge of its parent, so its own right
        // edge goes from 150 to 250.
        root.SizeDelta = new Vector2(300, 200);

        AssertArea("Pin", 230, 90, 20, 20);
    }

    [Fact]
    public void A_row_shares_its_room_and_closes_up_over_a_hidden_child()
    {
        Show("""
            rect: bottom-left 500x100
            RowLayout: { padding: 10, spacing: 10, align: Left }
            children:
              Icon: { rect: 40 }
              Spring: { LayoutElement: { flexibleWidth: 1, flexibleHeight: 1 } }
              Loose: { rect: center 7, LayoutElement: { ignoreLayout: true } }
              End: { LayoutElement: { preferredWidth: 100, preferredHeight: 20 } }
            """);
        // Of the 500, padding takes 20, the two gaps 20, the icon 40 and the end 100, which leaves
        // 320 for the spring. The ignored child takes no room and no gap.
        AssertArea("Icon", 10, 30, 40, 40);
        AssertArea("Spring", 60, 10, 320, 80);
        AssertArea("End", 390, 40, 100, 20);
        AssertArea("Loose", 246.5f, 46.5f, 7, 7);

        The<Transform>("Icon").SceneObject.SetActive(false);
        RunFrames();

        // The hidden icon gives back its 40 and one gap of 10.
        AssertArea("Spring", 10, 10, 370, 80);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text()
    {
        Show("""
            rect: bottom-left 300x0
            ColumnLayout: { padding: 10, childWidth: Fill }
            ContentFitter: { height: true }
            children: { Words: { TextLabel: { text: One } } }
            """);
        // The height of one line is measured rather than written down, so the test does not depend
        // on the font's metrics.
        var line = AreaOf("Words").Height;

        The<TextLabel>("Words").Text = "One two three four five six";
        RunFrames();

        Assert.Equal(2, The<TextLabel>("Words").LineCount);
        AssertArea("Root", 0, 0, 300, 2 * line + 20);
    }

    [Fact]
    public void A_grid_fits_as_many_columns_as_it_can()
    {
        Show("{ rect: bottom-left 330x500, GridLayout: { cellSize: 100, spacing: 15 }, children: { Cell: { copies: 4 } } }");

        // Three columns need 3 * 100 + 2 * 15 = 330, exactly the width, so the third cell still
        // fits and the fourth starts a new row.
        AssertArea("Cell 3", 230, 400, 100, 100);
        AssertArea("Cell 4", 0, 285, 100, 100);
    }

    [Fact]
    public void An_unchanged_menu_costs_no_layout_and_no_allocation()
    {
        LoadScene(EveryControl.Scene);
        Host.Input.MoveMouse(new Vector2(500, 800));
        var (canvas, list) = (The<Canvas>("Menu"), new UIDrawList());
        void DrawFrames()
        {
            for (var frame = 0; frame < 10; frame++)
            {
                RunFrames();
                list.Fill(canvas);
            }
        }

        // The first round lets caches and lists grow to their full size, so that only the steady
        // state is measured.
        DrawFrames();
        var (rebuilds, allocated) = (UILayout.RebuildCount, GC.GetAllocatedBytesForCurrentThread());
        DrawFrames();

        // The bytes are read before any assertion runs, since an assertion may allocate too.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(rebuilds, UILayout.RebuildCount);
    }
}
