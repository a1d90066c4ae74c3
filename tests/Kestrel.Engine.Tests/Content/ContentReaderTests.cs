/*
 * Checks how YAML content becomes typed assets and how its mistakes are reported. The tests add
 * files, load a Recipe and compare its members, or expect an error that gives the file, the place
 * and often a suggestion. A mistake in one value leaves the rest of the asset readable, whereas a
 * fault in the file as a whole gives no asset.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Tests.Content;

public sealed class ContentReaderTests : EngineTest
{
    [Fact]
    public void Values_are_read_from_their_short_forms()
    {
        AddContent("project.yaml", "layers: [Default, Stone, Wood]");
        // One colour may name another: accent leads to berry, and the 50% in the recipe sets its
        // alpha.
        AddContent("Colours.palette.yaml", "{ berry: \"#FF0000\", accent: berry }");

        var recipe = LoadAsset<Recipe>("""
            Recipe:
              flavour: Minty
              tint: accent 50%
              tilt: 90
              grid: [3, 4]
              melts: { except: Stone }
              softness: [[0, 0], [1, 4], [3, 0]]
              swirl: [black, white]
              extra: { size: 3 }
              toppings: [Wafer, Sprinkles: { count: 9 }]
              prices: { Plain: 2, Minty: [3, 4] }
            """);

        Assert.Equal((Flavour.Minty, new Color(1, 0, 0, 0.5f), new Vector2Int(3, 4)), (recipe.Flavour, recipe.Tint, recipe.Grid));
        Assert.True(Vector3.Transform(Vector3.UnitZ, recipe.Tilt).IsCloseTo(Vector3.UnitX));
        // Stone is layer 1 and so has the bit value 2. A mask of all layers except Stone is
        // therefore ~2.
        Assert.Equal(~2, recipe.Melts.Value);
        // The curve falls from 4 at 1 to 0 at 3, so at 1.5 it is 4 - 0.5 * 2 = 3. The last
        // argument is the number of decimals compared.
        Assert.Equal(3, recipe.Softness.Evaluate(1.5f), 3);
        Assert.Equal(0.25f, recipe.Swirl.Evaluate(0.25f).R, 3);
        // Only size is written under extra, and Count keeps its initial 5.
        Assert.Equal((5, 3f), (recipe.Extra.Count, recipe.Extra.Size));
        Assert.Collection(
            recipe.Toppings, first => Assert.IsType<Wafer>(first), second => Assert.Equal(9, ((Sprinkles)second).Count));
        // A single value stands for a list of one, so Plain: 2 is read as [2].
        Assert.Equal([[2f], [3f, 4f]], recipe.Prices.Values);
    }

    [Fact]
    public void Absent_keys_keep_their_initialisers_and_plain_values_are_never_null()
    {
        var recipe = LoadAsset<Recipe>("Recipe");

        // A key that is left out does not reset its member: these are the values a new Recipe has.
        // Later exists but is not set, while the plain asset reference Next may be null.
        Assert.Equal((2, "", 5), (recipe.Scoops, recipe.Note, recipe.Extra.Count));
        Assert.Empty(recipe.Toppings);
        Assert.False(recipe.Later.IsSet);
        Assert.Null(recipe.Next);
    }

    /// <summary>
    /// An unquoted # after a space begins a YAML comment, which is why tint: #ff0000 counts as a
    /// missing value. A number is refused for a Flavour, and it gets no suggestion.
    /// </summary>
    [Theory]
    [InlineData("scopos: 3", "Unknown Recipe key 'scopos'. Did you mean 'scoops'?")]
    [InlineData("scoops: many", "Expected a whole number, found 'many'.")]
    [InlineData("scoops: ~", "A Int32 cannot be left unset.")]
    [InlineData("flavour: Mint", "Unknown Flavour 'Mint'. Did you mean 'Minty'?")]
    [InlineData("flavour: 7", "Unknown Flavour '7'.")]
    [InlineData("tint: #ff0000", "A value is missing here.")]
    [InlineData("tint: whyte", "Unknown colour 'whyte'. Did you mean 'white'?")]
    [InlineData("grid: [1, 2, 3]", "Write a Vector2Int as a map, or as [x, y].")]
    [InlineData("toppings: [Sprinkels: {}]", "Unknown ITopping type 'Sprinkels'. Did you mean 'Sprinkles'?")]
    [InlineData("toppings: [Wafre]", "Unknown ITopping type 'Wafre'. Did you mean 'Wafer'?")]
    [InlineData("next: Menu/Sunday", "Unknown Recipe asset 'Menu/Sunday'. Did you mean 'Menu/Sundae'?")]
    [InlineData("later: Sunday", "Unknown Recipe asset 'Sunday'. Did you mean 'Sundae'?")]
    [InlineData("next: Notes", "'Notes' is a TextAsset, not a Recipe.")]
    public void A_mistake_is_reported_with_its_place_and_the_rest_is_still_read(string line, string message)
    {
        AddContent("Notes.txt", "Keep cold.");
        // The faulty line is the second of the file, as the expected message says. The note after
        // it shows that reading went on.
        AddContent("Menu/Sundae.asset.yaml", $"Recipe:\n  {line}\n  note: read");

        Assert.Equal("read", Assets.Load<Recipe>("Sundae").Note);
        ExpectError($"Menu/Sundae.asset.yaml:2: {message}");
    }

    /// <summary>
    /// These faults leave nothing to build on, so loading throws as well as reporting. The last
    /// asset is based on itself, a circle that must end in an error and not in endless reading.
    /// </summary>
    [Theory]
    [InlineData("Recipy: {}", ":1: Unknown DataAsset type 'Recipy'. Did you mean 'Recipe'?")]
    [InlineData("Recipe:\n  note: a\n  note: b", ":3: The key 'note' is written twice.")]
    [InlineData("Recipe:\n  grid: [1, 2\n  note: b", ": Not valid YAML")]
    [InlineData("basedOn: Broken", ":1: 'Broken' is broken, or based on this asset.")]
    public void A_broken_file_gives_no_asset(string yaml, string message)
    {
        AddContent("Broken.asset.yaml", yaml);

        Assert.Throws<AssetNotFoundException>(() => Assets.Load<Recipe>("Broken"));
        ExpectError(message);
    }

    [Fact]
    public void An_asset_starts_from_the_one_it_is_based_on()
    {
        AddContent("Menu.assets.yaml", """
            Small: { Recipe: { scoops: 1, note: cone, extra: { count: 7 } } }
            Large: { basedOn: "#Small", scoops: 3, extra: { size: 2 } }
            """);

        var (small, large) = (Assets.Load<Recipe>("Menu/Small"), Assets.Load<Recipe>("Menu/Large"));

        // Nested values are merged key by key: Large writes size 2 and still takes count 7 from
        // Small. The check on Small shows that it was not changed in the process.
        Assert.Equal((3, "cone", 7, 2f, "Menu"), (large.Scoops, large.Note, large.Extra.Count, large.Extra.Size, large.Folder));
        Assert.Equal((1, 1f), (small.Scoops, small.Extra.Size));
    }

    [Fact]
    public void A_short_reference_means_the_nearest_asset_and_a_tie_is_an_error()
    {
        AddContent("Beach/Special.asset.yaml", "Recipe");
        AddContent("Park/Special.asset.yaml", "Recipe");
        AddContent("Park/Stall/Menu.asset.yaml", "Recipe: { next: Special }");

        // Menu lies in Park/Stall, so the Special in Park is nearer than the one in Beach.
        Assert.Equal("Park/Special", Assets.Load<Recipe>("Menu").Next!.Address);

        // This recipe is in neither folder, so no Special is nearer than the other.
        LoadAsset<Recipe>("Recipe: { next: Special }");
        ExpectError("'Special' could be Beach/Special (Recipe) or Park/Special (Recipe).");
    }

    [Fact]
    public void The_check_finds_what_loading_one_asset_would_not()
    {
        AddContent("Notes.txt", "");
        AddContent("Sundae.asset.yaml", "Recipe: { later: Notes }");
        AddContent("Pier.scene.yaml", "Stall: { Kiosk: { prize: 2 } }");
        AddContent("Cone.aset.yaml", "Recipe");

        // The file of an unknown kind is reported but does not count as an asset, which leaves
        // three.
        Assert.Equal(3, ContentCheck.RunAll().AssetCount);

        // The reference is lazy, so loading the recipe by itself would not look at what Notes is.
        ExpectError("Sundae.asset.yaml:1: 'Notes' cannot serve as a Recipe.");
        ExpectError("Pier.scene.yaml:1: Unknown Kiosk key 'prize'. Did you mean 'price'?");
        ExpectError("Cone.aset.yaml: Unknown kind of file '.aset.yaml'. Did you mean '.asset.yaml'?");
    }
}
