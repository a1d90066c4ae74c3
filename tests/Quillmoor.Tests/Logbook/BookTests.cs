/*
 * Checks the logbook's paging, quest list and maps, and the chart image behind one of those maps.
 * Tests enter the world, place the player just inside the campsite and open pages by key, then
 * read the views and the shared logbook model. That model outlives the views, so the current page,
 * and any close request left on it, would carry over to the next opening.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Quillmoor.Logbook;
using Quillmoor.Minimap;
using Quillmoor.Quests;

namespace Quillmoor.Tests.Logbook;

public sealed class BookTests : LogbookTest
{
    // Short of the campsite's first quest and its first droplet.
    private static readonly Vector3 CampsiteEdge = new(41.8f, 1.5f, 12.5f);

    private static LogbookModel Book => Service<LogbookModel>();

    [Fact]
    public void Pages_wrap_round_and_the_book_keeps_its_place_and_no_stale_close_request()
    {
        EnterWorld();
        Press(Key.J);
        // One step on from the page that J opens wraps round to the local map.
        Press(Key.Z);
        Assert.IsType<LocalMapPageView>(Assert.Single(World.FindAll<LogbookPageView>()));

        // A request that the book does not hear, as when something above it has the focus.
        World.Find<LogbookView>()!.OnInputFocusLost();
        new LogbookController(Book).RequestClose();
        Await(UI.MenuServiceController.ForService().HideAllGameMenus());
        RunSeconds(0.5);

        // The page is remembered, but the unheard request must be gone, or it would still be
        // pending when the book next opens.
        Assert.Equal((LogbookPages.LocalMap, false), (Book.CurrentPage, Book.CloseRequested));
    }

    [Fact]
    public void Quests_are_listed_from_the_players_region_on_and_an_objective_is_new_once()
    {
        (string Name, string Region, string Type)[] quests =
        [
            ("A", "Castle", "Primary"), ("B", "ReflectionPoint", "Primary"), ("C", "Campsite", "Primary"),
            ("D", "ReflectionPoint", "Secondary"), ("E", "Campsite", "Tertiary"),
            ("F", "Mountain", "Primary"), ("G", "Mountain", "Primary"),
        ];
        AddContent("Data/World/Trial.quests.yaml", string.Concat(quests.Select(quest =>
            $"{quest.Name}: {{ title: T | T, icon: Icons/Star, region: {quest.Region}_RegionModel, type: {quest.Type}, " +
            "objectives: { Do: O | O } }\n")));
        EnterWorld();
        MovePlayer(CampsiteEdge);
        RunSeconds(1);
        // Drops the quests the game itself has started, so the list holds only the trial ones.
        PlayerModel.QuestSystem.ActiveQuests.Clear();
        foreach (var quest in quests.Select(quest => Asset<QuestModel>($"Trial/{quest.Name}")))
        {
            new QuestSystemController(PlayerModel.QuestSystem).ActivateQuest(quest);
            new QuestController(quest).ActivateObjective(quest.Objectives[0]);
        }

        // A quest listed twice among the active ones, away from the player's region, is shown once.
        PlayerModel.QuestSystem.ActiveQuests.Add(Asset<QuestModel>("Trial/A"));

        Press(Key.Q);
        var list = World.Find<QuestLogQuestSystemView>()!;
        // The player's region comes first with C, then B and D, then A, then F and G. This is
        // neither the order of activation nor the alphabet. E, the tertiary quest, is not listed.
        Assert.Equal("CBDAFG", string.Concat(list.GetComponentsInChildren<QuestLogQuestView>().Select(view => view.QuestModel!.Name)));
        Assert.Equal(6, TextsUnder(list).Count(text => text == "New"));

        Press(Key.DownArrow);
        // The position is 1 at the top, so a lower value shows that the list has scrolled down.
        Assert.True(list.GetComponentInParent<ScrollView>()!.VerticalNormalizedPosition < 0.9f);

        // The first press closes the book and the second opens it again. Having been shown once,
        // the objectives are no longer new.
        Press(Key.Q);
        Press(Key.Q);
        Assert.DoesNotContain("New", TextsUnder(World.Find<QuestLogQuestSystemView>()!));
    }

    [Fact]
    public void The_maps_follow_the_player_and_only_this_zones_marks_are_drawn_while_the_page_is_open()
    {
        EnterWorld();
        MovePlayer(CampsiteEdge);
        RunSeconds(1);

        Press(Key.M);
        var marks = Asset<MinimapIconSystemModel>("Maps/Marks");
        Assert.Equal("CampsiteSheet", marks.MinimapSystemModel.ActiveMinimap!.Name);
        Assert.Contains("0/20", TextsUnder(World.Find<LocalMapPageView>()!));
        // More than one mark is required, so the range check below covers more than the player's
        // own.
        Assert.True(DrawnMarks().Count > 1);
        // The campsite's marks lie between x 40 and 87; one outside would belong to another zone.
        Assert.All(DrawnMarks(), place => Assert.InRange(place.X, 40, 87));
        Assert.Contains(DrawnMarks(), place => Vector3.Distance(place, CampsiteEdge) < 0.2f);

        Press(Key.Z);
        Assert.Empty(DrawnMarks());
        var places = World.FindAll<MapRegionLocation>().ToDictionary(place => place.Name);
        Assert.Equal(["Tadpole Campsite", "0/20"], TextsUnder(places["Campsite"]));
        // A region the player has not been to hides its name but still gives its droplet total.
        Assert.Equal(["Not surveyed", "0/25"], TextsUnder(places["Castle"]));
        var marker = (RectTransform)places["Campsite"].Transform.Parent!.Find("Marker")!;
        // The player's marker shares the anchor of the campsite's label, which puts it on that
        // region.
        Assert.Equal(places["Campsite"].RectTransform.AnchorMin, marker.AnchorMin);
    }

    [Fact]
    public void A_chart_shows_the_lake_in_the_south_and_the_woods_in_the_north()
    {
        var chart = Asset<MinimapCameraModel>("Maps/CampsiteSheet").MinimapImage!.Texture;
        // Averages one row of pixels across the full width. Low rows are the south of the chart.
        Color MeanOfRow(int y) =>
            Enumerable.Range(0, chart.Width).Aggregate(Color.Clear, (sum, x) => sum + chart.GetPixel(x, y)) * (1f / chart.Width);

        var (south, north) = (MeanOfRow(chart.Height / 32), MeanOfRow(chart.Height * 31 / 32));

        // The lake is clearly bluer than red; the woods are more green than blue, and darker in
        // green than the south. A chart drawn upside down would swap the rows and fail.
        Assert.True(south.B > south.R + 0.15f);
        Assert.True(north.G > north.B && north.G < south.G);
    }

    /// <summary>
    /// Marks stay in the world when hidden and only their renderer is switched off, so that is what
    /// tells the drawn ones apart.
    /// </summary>
    private static List<Vector3> DrawnMarks() =>
    [
        .. World.FindAll<MinimapIconView>()
            .Where(mark => mark.GetComponent<SpriteRenderer>()!.Enabled)
            .Select(mark => mark.Transform.Position),
    ];
}
