/*
 * Covers small helpers that have little to do with each other: build information, level baking,
 * stepping through enumerations, singletons, list scrolling and lines drawn along paths. Each test
 * sets up just what its helper needs, from a content file, a spawned component or a template, and
 * checks the result directly. Those that depend on layout or updates run some frames first.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Splines;
using Kestrel.Engine.UI;
using Quillmoor.Utilities;
using TileEditor3D;

namespace Quillmoor.Tests.Utilities;

public sealed class SmallComponentTests : EngineTest
{
    /// <summary>
    /// The text after the last full stop is the source and the rest is the version, so earlier
    /// stops stay in 1.2.0.7. A final stop gives an empty source, while no stop at all gives
    /// CUSTOM.
    /// </summary>
    [Theory]
    [InlineData("1.2.0.7.Store", "1.2.0.7", "Store")]
    [InlineData("7.", "7", "")]
    [InlineData("nightly", "nightly", "CUSTOM")]
    public void Build_information_splits_at_the_last_full_stop(string text, string version, string source)
    {
        AddContent("Resources/BuildInfo.txt", text);

        BuildInfo.LoadBuildInfo();

        Assert.Equal((version, source), (BuildInfo.Version, BuildInfo.Source));
    }

    [Fact]
    public void Baking_a_level_takes_away_its_building_aids()
    {
        // The aid is spawned in edit mode so that it is still unbaked when BakeAll runs. Baking
        // must mark it and destroy the renderer beside it.
        App.IsEditMode = true;
        var aid = Spawn<EditorOnlyRenderer>();
        var look = aid.SceneObject.AddComponent<MeshRenderer>();

        TileBakingUtility.BakeAll();

        Assert.True(aid.IsBaked);
        Assert.False(look.IsAlive());
    }

    [Fact]
    public void Enumerations_step_round_or_stop_at_their_ends()
    {
        // NorthWest is the first value and SouthWest the last. Stepping past either end wraps
        // round by default and throws with wrap set to false, while a step between inner values
        // works either way.
        Assert.Equal(GargoyleDirection.NorthWest, GargoyleDirection.SouthWest.Next());
        Assert.Equal(GargoyleDirection.SouthWest, GargoyleDirection.NorthWest.Previous());
        Assert.Equal(GargoyleDirection.SouthEast, GargoyleDirection.NorthEast.Next(wrap: false));
        Assert.Throws<IndexOutOfRangeException>(() => GargoyleDirection.SouthWest.Next(wrap: false));
        Assert.Throws<IndexOutOfRangeException>(() => GargoyleDirection.NorthWest.Previous(wrap: false));
    }

    [Fact]
    public void A_second_singleton_keeps_running_but_the_first_stays_the_instance()
    {
        var first = Spawn<Lookout>();

        var second = Spawn<Lookout>();

        ExpectLog(LogLevel.Warning, $"Instance of Singleton<{nameof(Lookout)}> already exists: ");
        Assert.Same(first, Lookout.Instance);
        Assert.True(second.IsActiveAndEnabled);
    }

    /// <summary>
    /// A position of 1 is the top of the list and 0 the bottom. Five rows of 100 in a view of 120
    /// leave 380 to scroll; centring row 2, whose middle is at 250, scrolls by 190, which gives
    /// 0.5. Row 4 would need 390, so it stops at the end, as does row 1 of two.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(5, 2, 0.5f)]
    [InlineData(5, 4, 0)]
    public void A_list_glides_to_a_selected_row_that_is_out_of_view(int rows, int selected, float expected)
    {
        var screen = SpawnTemplate($$"""
            Canvas: {}
            EventSystem: {}
            children:
              List:
                rect: center 400x120
                ScrollView: { content: "#Rows", followSelection: false }
                ScrollViewAutoScroller: { viewport: "#", content: "#Rows" }
                children:
                  Rows:
                    rect: top-edge
                    ColumnLayout: { childWidth: Fill }
                    ContentFitter: { height: true }
                    children:
                      Row: { copies: {{rows}}, rect: 100, Image: {}, Button: {} }
            """);
        var list = screen.GetComponentInChildren<ScrollView>()!;
        // The layout has to give the rows their sizes before a selection can be turned into a
        // scroll position.
        RunFrames(2);

        EventSystem.Current!.Select(list.Content.GetChild(selected).SceneObject);
        RunSeconds(0.4);

        Assert.Equal(expected, list.VerticalNormalizedPosition, tolerance: 0.01);
    }

    [Fact]
    public void A_line_reaches_the_end_of_an_open_path()
    {
        var rope = SpawnTemplate("{ SplinePath: { points: [[0, 0, 0], [2, 0, 1], [4, 0, 0]] }, LineRenderer: {}, GenerateLineRenderer: {} }");
        RunFrames();

        var points = rope.GetComponent<LineRenderer>()!.Points;
        // An open path gets one line point for each path point, and the last must lie on the
        // path's end, with no segment left out.
        Assert.Equal(rope.GetComponent<SplinePath>()!.PointCount, points.Count);
        Assert.True(points[^1].IsCloseTo(new Vector3(4, 0, 0)));
    }

    private sealed class Lookout : SingletonBehaviour<Lookout>;
}
