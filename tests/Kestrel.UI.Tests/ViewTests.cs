/*
 * Exercises the views on a canvas by building a small template, calling the view and comparing
 * positions, hits or drawn indices with numbers worked out from the layout. Show returns the root
 * of the template, and The and AreaOf find its parts by name. The expected values depend on the
 * sizes written in the templates, so the two have to be changed together.
 */
using Kestrel.Engine.UI;
using Kestrel.UI.Utility;
using Kestrel.UI.Views;
using Kestrel.UI.Views.NotificationMessageView;

namespace Kestrel.UI.Tests;

public sealed class ViewTests : UITest
{
    [Fact]
    public void An_attachment_flips_away_from_the_edge()
    {
        var view = Show("""
            UIAttachmentView: { attachment: "#Arrow", keepInView: true }
            children: { Arrow: { rect: 10 }, Target: { rect: top 60 } }
            """).GetComponent<UIAttachmentView>()!;

        // The target fills the top 60 units of a canvas 1080 high, which leaves no room above it.
        // The arrow is therefore centred on the lower edge, at 1080 - 60 = 1020, and turned by 180
        // degrees.
        view.Show(The<RectTransform>("Target"));

        Near.Equal(new Vector2(960, 1020), AreaOf("Arrow").Center);
        Near.Equal(Quaternion.Euler(0, 0, 180), The<RectTransform>("Arrow").LocalRotation);
    }

    [Theory]
    [InlineData(UIAttachmentView.Location.TopLeft, 0, 100)]
    [InlineData(UIAttachmentView.Location.MiddleCenter, 50, 50)]
    [InlineData(UIAttachmentView.Location.MiddleRight, 150, 50)] // the corners need not make a parallelogram
    [InlineData(UIAttachmentView.Location.BottomMiddle, 100, 0)]
    [InlineData(UIAttachmentView.Location.BottomRight, 200, 0)]
    public void A_place_on_four_corners_is_a_corner_or_midway_between_two(UIAttachmentView.Location location, float x, float y)
    {
        // The corners run from bottom left through top left and top right to bottom right. The
        // centre is midway between the first and third, (50, 50); the other diagonal would give
        // (100, 50).
        Vector3[] corners = [new(0, 0, 0), new(0, 100, 0), new(100, 100, 0), new(200, 0, 0)];

        Near.Equal(new Vector2(x, y), UIAttachmentView.GetPoint(null, corners, location));
    }

    [Fact]
    public void A_blocker_takes_every_hit_but_those_in_its_hole()
    {
        var view = Show("{ UIRectBlockerView: {}, children: { Hole: { rect: bottom-left 100 at 200 700 } } }").GetComponent<UIRectBlockerView>()!;
        static bool Blocked(float x, float y) => UIRaycast.Find(new Vector2(x, y)) is not null;

        view.Show(The<RectTransform>("Hole"));
        Assert.False(Blocked(250, 750));
        // The hole spans 200 to 300 across and 700 to 800 up, and each point lies 5 units beyond a
        // different side.
        Assert.True(Blocked(195, 750) && Blocked(305, 750) && Blocked(250, 695) && Blocked(250, 805));

        view.Show(null);
        Assert.True(Blocked(250, 750));
    }

    [Fact]
    public void Messages_push_each_other_up_fade_and_are_reused()
    {
        var view = Show("""
            NotificationMessageView: { template: "#Line" }
            children: { Line: { rect: 400x50, TextLabel: {}, NotificationMessageText: {} } }
            """).GetComponent<NotificationMessageView>()!;

        view.AddMessage("First");
        view.AddMessage("Second");
        RunSeconds(0.6);
        // The second message takes the place at 0 and pushes the first up by one line height, 50.
        Assert.Equal([50f, 0f], World.FindAll<NotificationMessageText>().Select(text => text.RectTransform.AnchoredPosition.Y));

        RunSeconds(3);
        view.AddMessage("Third");
        Assert.Single(World.FindAll<NotificationMessageText>());
        // Three children are the Line template and two copies, so the third message took over a
        // faded copy.
        Assert.Equal(3, view.Transform.ChildCount);
    }

    [Fact]
    public void Rows_are_scrolled_to_where_they_are_wanted_within_the_list()
    {
        var content = Show("""
            rect: bottom-left 200x300 pivot 0 1 at 0 300
            ScrollView: { content: "#List" }
            children:
              List: { rect: top-left 200x1000, ColumnLayout: {}, children: { Row: { rect: 100, copies: 10 } } }
            """).GetComponent<ScrollView>()!.Content;

        // Row 5 covers 400 to 500 in a window 300 high. Showing its lower edge takes an offset of
        // 500 - 300 = 200, and centring it takes 450 - 150 = 300. Row 10 is held at the end of the
        // list, 1000 - 300 = 700.
        The<RectTransform>("Row 5").MakeVisible();
        Assert.Equal(200, content.AnchoredPosition.Y, 0.01f);
        The<RectTransform>("Row 5").CenterInScrollView();
        Assert.Equal(300, content.AnchoredPosition.Y, 0.01f);
        The<RectTransform>("Row 10").PositionInScrollView(Vector2.One);
        Assert.Equal(700, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_raw_mesh_moves_from_the_world_to_the_canvas()
    {
        var root = Show("{ MeshGraphic: {}, MeshRenderer: {}, UIRawMesh: { enabled: false } }");
        var renderer = root.GetComponent<Engine.Rendering.MeshRenderer>()!;
        // The two triangles are the same one wound both ways. Only 3 of the 6 indices may reach
        // the draw list, so a single side is drawn.
        renderer.Mesh = new() { Vertices = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Triangles = [0, 1, 2, 2, 1, 0] };
        var list = new UIDrawList();

        root.GetComponent<UIRawMesh>()!.Refresh();
        list.Fill(World.Find<Canvas>()!);

        Assert.Equal((false, 3), (renderer.Enabled, list.Indices.Length));
    }
}
