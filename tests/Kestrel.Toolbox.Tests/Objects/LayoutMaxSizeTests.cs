/*
 * Checks that LayoutMaxSize caps a panel fitted to its rows, that the capped layout comes to rest,
 * and that the cap lets go when the content shrinks.
 */
using Kestrel.Engine.UI;

namespace Kestrel.Toolbox.Tests.Objects;

public class LayoutMaxSizeTests : EngineTest
{
    [Fact]
    public void A_panel_grows_to_its_cap_holds_still_and_shrinks_with_its_content()
    {
        var panel = RectTransform.Create("Panel");
        panel.SceneObject.AddComponent<LayoutMaxSize>().maxHeight = 200;
        panel.SceneObject.AddComponent<ColumnLayout>();
        panel.SceneObject.AddComponent<ContentFitter>().Height = true;
        for (var i = 0; i < 4; i++)
        {
            var row = RectTransform.Create("Row", panel).SceneObject.AddComponent<LayoutElement>();
            (row.PreferredHeight, row.RectTransform.SizeDelta) = (80, new Vector2(80));
        }

        RunFrames(3);
        // Four rows of 80 ask for 320, so the cap of 200 applies. An unchanged rebuild count over
        // five more frames shows that fitter and cap do not keep undoing each other.
        var rebuilds = UILayout.RebuildCount;
        RunFrames(5);
        Assert.Equal((200, rebuilds), (panel.Size.Y, UILayout.RebuildCount));

        EngineObject.Destroy(panel.GetChild(1).SceneObject);
        EngineObject.Destroy(panel.GetChild(2).SceneObject);
        RunFrames(4);
        // Two rows remain, 2 * 80 = 160, which is below the cap.
        Assert.Equal(160, panel.Size.Y);
    }
}
