/*
 * Plays a graph that shows a picture viewer in the yard, leafs through three pictures by key, and
 * follows the chosen index. A listener on the board turns that index into one active child object.
 * Closing the viewer has to remove it, reset the index to 0 and let the waiting graph complete.
 */
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Input;
using Quillmoor.Tests.Players;

namespace Quillmoor.Tests.Pictures;

public sealed class PictureViewerTests : YardTest
{
    [Fact]
    public void The_player_leafs_round_one_picture_at_a_time_and_closing_lets_the_graph_go_on()
    {
        AddContent("Yard/Album.template.yaml", "{ use: PictureViewer/Views/Viewer, pictures: Album/List, title: Album | Álbum }");
        AddContent("Data/World/Album.assets.yaml", """
            List: { PictureList: { pictureData: [picture: Icons/Star, picture: Icons/Heart, picture: Icons/Paw] } }
            Viewer: { PromptTemplateModel: { template: Yard/Album } }
            Choice: IntegerDataModel
            """);
        EnterYard(
            """
            Cone board:
              ActionGraphController: { graph: Yard/Browse }
              IceCreamPictureViewerSelectionListener: { pictureList: Album/List, selectionInt: Album/Choice, vfx: ["#A", "#B", "#C"] }
              children: { A: {}, B: {}, C: {} }
            """,
            "Browse: { nodes: [SubGraphNode: { graph: Pictures/View, variables: { viewer: Album/Viewer } }] }");
        var run = StartGraphOn("Cone board");
        RunSeconds(1);
        Assert.True(Flag("Pictures/State/HasShownOne").Value);

        // A steps back, wrapping from 0 to 2. The second press comes four frames later, during the
        // turn, and is dropped; otherwise the index would be 1.
        Host.Input.Press(Key.A);
        RunFrames(4);
        Host.Input.Press(Key.A);
        RunSeconds(0.5);
        Assert.Equal(2, Asset<IntegerDataModel>("Album/Choice").Value);
        // Index 2 leaves just the third child, C, active.
        Assert.Equal([false, false, true], Find("Cone board").Transform.Children.Select(child => child.SceneObject.ActiveSelf));

        // D steps forward and wraps from 2 to 0.
        Host.Input.Press(Key.D);
        RunSeconds(0.5);
        Host.Input.Press(Key.Enter);
        RunUntil(() => run.IsComplete, timeoutSeconds: 2);
        RunFrames();
        Assert.Equal(0, Asset<IntegerDataModel>("Album/Choice").Value);
        Assert.Null(World.Find<PictureViewer>());
    }
}
