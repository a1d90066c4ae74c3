/*
 * Checks the layout components by building small canvases from YAML and comparing the resulting
 * rectangles with figures worked out by hand. Areas are given as x, y, width and height, measured
 * from the bottom left of a 1920 by 1080 canvas. Some tests compare floats exactly, so the order
 * of arithmetic in their expected values is part of what they check.
 */
using Kestrel.Engine.UI;
using Kestrel.UI.Extenstions;

namespace Kestrel.UI.Tests;

public sealed class LayoutGroupTests : UITest
{
    /// <summary>
    /// Five cells in a 600 square. Uniform makes a 3 by 3 grid of 200, so the fifth cell is in the
    /// middle. FitWidth makes 3 columns and 2 rows, FitHeight 2 columns and 3 rows. Five fixed
    /// columns with 25 between them leave (600 - 4 * 25) / 5 = 100 each, and the fifth starts at 4
    /// * 125 = 500.
    /// </summary>
    [Theory]
    [InlineData("layoutType: Uniform", 200, 200, 200, 200)]
    [InlineData("layoutType: FitWidth", 200, 0, 200, 300)]
    [InlineData("layoutType: FitHeight", 0, 0, 300, 200)]
    [InlineData("layoutType: FixedColumns, columns: 5, spacing: 25", 500, 0, 100, 600)]
    [InlineData("layoutType: FixedRows, rows: 0", 0, 0, 600, 600)] // left alone
    [InlineData("layoutType: FixedColumns, columns: -2", 0, 0, 600, 600)] // left alone, not given cells of negative size
    public void A_flexible_grid_chooses_its_cells(string keys, float x, float y, float width, float height)
    {
        Show($"{{ rect: bottom-left 600, FlexibleGridLayout: {{ {keys} }}, children: {{ Cell: {{ copies: 5 }} }} }}");

        AssertArea("Cell 5", x, y, width, height);
    }

    [Fact]
    public void A_flexible_grid_takes_each_length_a_share_at_a_time()
    {
        Show("{ rect: bottom-left 600, FlexibleGridLayout: { layoutType: FixedColumns, columns: 5, spacing: [7, 0], padding: [1, 0, 3, 0] }, children: { Cell: { copies: 5 } } }");

        // About 113.6. Dividing (600 - 28 - 4) by 5 gives the same number on paper, but can round
        // differently in floats and fail this exact comparison.
        Assert.Equal(600f / 5 - 7f / 5 * 4 - 1f / 5 - 3f / 5, The<RectTransform>("Cell 1").Size.X);
    }

    /// <summary>
    /// Angles start at shift - 90 degrees. With four dots on a full circle the step is 90, so the
    /// second sits at 0 degrees, (100, 0). With five over 90 degrees shifted by 17 the step is
    /// 22.5, so the second sits at -50.5 degrees.
    /// </summary>
    [Theory]
    [InlineData(360, 4, 0, 100, 0)]
    [InlineData(180, 2, 0, 0, 100)]
    [InlineData(90, 5, 17, 63.61, -77.16)]
    public void A_radial_group_spreads_over_its_arc(float field, int count, float shift, float secondX, float secondY)
    {
        Show($"{{ RadialLayoutGroup: {{ radius: 100, field: {field}, shift: {shift} }}, children: {{ Dot: {{ rect: 10, copies: {count} }} }} }}");

        var start = (shift - 90) * Maths.DegreesToRadians;
        Near.Equal(new Vector2(100 * MathF.Cos(start), 100 * MathF.Sin(start)), The<RectTransform>("Dot 1").AnchoredPosition);
        Near.Equal(new Vector2(secondX, secondY), The<RectTransform>("Dot 2").AnchoredPosition, 0.01f);

        // Each child is one step angle on from the last, to the bit.
        var step = field * Maths.DegreesToRadians / (field == 360 ? count : count - 1);
        // A full circle divides by the count, as its last child would otherwise land on the first;
        // a partial arc puts children on both ends and so has one step fewer.
        var last = start + step * (count - 1);
        Assert.Equal(new Vector2(100 * MathF.Cos(last), 100 * MathF.Sin(last)), The<RectTransform>($"Dot {count}").AnchoredPosition);
    }

    [Fact]
    public void Pages_are_a_viewport_wide()
    {
        Show("""
            rect: fill
            children:
              Window: { rect: 800x400 }
              Pages:
                rect: bottom-left
                HorizontalPagedLayoutGroup: { viewport: "#Window", spacing: 20, padding: 10 }
                children: { Page: { copies: 3 } }
            """);

        // Three pages of 800, two gaps of 20 and padding of 10 on both sides make 2460. The third
        // page starts at 10 + 2 * 820 = 1650 and loses 20 of the height to padding.
        AssertArea("Pages", 0, 0, 2460, 400);
        AssertArea("Page 3", 1650, 10, 800, 380);
    }

    [Fact]
    public void A_full_screen_element_covers_the_canvas_and_comes_to_rest()
    {
        Show("{ rect: top-left 300 at 50 -30, children: { Veil: { FullScreenRectTransform: { padding: 5 } } } }");
        var rebuilds = UILayout.RebuildCount;
        RunFrames();

        AssertArea("Veil", 5, 5, 1910, 1070);
        // An element that marked its layout dirty again on each update would raise this count
        // although nothing moved.
        Assert.Equal(rebuilds, UILayout.RebuildCount);
    }

    [Fact]
    public void Grid_cells_follow_the_rectangle_up_to_their_tallest_shape()
    {
        var root = Show("{ rect: 400x900, GridLayout: {}, GridRowsAndColumns: { rows: 3, columns: 2 } }");
        // The height share is 900 / 3 = 300 but is capped at the cell width of 200. At a height of
        // 300 the share is 100, under the cap.
        Assert.Equal(new Vector2(200), root.GetComponent<GridLayout>()!.CellSize);

        ((RectTransform)root.Transform).SizeDelta = new Vector2(400, 300);
        Assert.Equal(new Vector2(200, 100), root.GetComponent<GridLayout>()!.CellSize);

        // Padding wider than the rectangle leaves a negative width, which caps nothing.
        root.GetComponent<GridLayout>()!.Padding = new Insets(250, 0, 250, 0);
        ((RectTransform)root.Transform).SizeDelta = new Vector2(400, 600);
        // (400 - 500) / 2 = -50 wide. Capping the height with that would make it negative too, so
        // it stays at 600 / 3 = 200.
        Assert.Equal(new Vector2(-50, 200), root.GetComponent<GridLayout>()!.CellSize);
    }

    [Theory]
    [InlineData(RectEdge.Left, 30, 10, 50, 1060)]
    [InlineData(RectEdge.Top, 10, 1000, 1900, 50)]
    public void An_inset_is_set_without_touching_the_anchors(RectEdge edge, float x, float y, float width, float height)
    {
        var child = (RectTransform)Show("rect: fill margin 10").Transform;

        // From the top, the lower edge lands at 1080 - 30 - 50 = 1000. The other axis keeps its
        // margin of 10.
        child.SetInsetAndSizeFromParentEdgeWithCurrentAnchors((RectTransform)child.Parent!, edge, 30, 50);

        AssertArea("Root", x, y, width, height);
        Assert.Equal(Vector2.One, child.AnchorMax - child.AnchorMin);
    }
}
