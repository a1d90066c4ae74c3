using Kestrel.Engine.Content;
using Kestrel.Dynamic;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Objects;

public class TagTests : HierarchyTest
{
    [Fact]
    public void A_tagged_object_that_becomes_an_entity_is_found_under_both_tags_while_active()
    {
        var goose = At("Goose");
        MultiTagHelper.AddTag(goose, "Goose");
        Assert.Null(goose.GetComponent<MultiTag>());

        goose.AddComponent<BriskEntity>();
        Assert.All(["Goose", "Root"], tag => Assert.Equal([goose], SceneObjectUtil.FindSceneObjectsWithMultiTag(tag)));

        goose.SetActive(false);
        Assert.Null(SceneObjectUtil.FindWithMultiTag("Goose"));
    }

    [Fact]
    public void An_inactive_object_stays_searchable_on_request_until_it_is_destroyed()
    {
        var tags = Spawn<MultiTag>(multi => DynamicUtil.SetValue(multi, "_searchableIfInactive", true));
        tags.UpdateTags(["Pond", "Unknown"]);
        tags.SceneObject.SetActive(false);
        Assert.Equal(["Pond"], MultiTag.Find("Pond")!);

        EngineObject.DestroyImmediate(tags);
        Assert.Null(MultiTag.Find("Pond"));
    }

    [Fact]
    public void Cleared_tags_are_gone_at_once_and_the_next_ones_outlast_the_frame()
    {
        var goose = At("Goose");
        MultiTagHelper.AddTags(goose, "Goose", "Root");

        MultiTagHelper.ClearTags(goose, bDestroyMultiTagComponent: true);
        Assert.False(MultiTagHelper.HasTag(goose, "Root"));
        MultiTagHelper.AddTag(goose, "Pond");
        MultiTagHelper.AddTag(goose, "Goose");
        RunFrames();

        Assert.Equal(["Pond", "Goose"], MultiTagHelper.GetTags(goose));
        Assert.Same(goose, SceneObjectUtil.FindWithMultiTag("Pond"));
    }

    [Fact]
    public void Unregistering_a_tag_component_makes_its_object_be_asked_again()
    {
        var goose = At("Goose");
        var first = goose.AddComponent<MultiTag>();
        goose.AddComponent<MultiTag>();

        first.enabled = false;

        Assert.True(MultiTag.TryGetMultiTag(goose, out var found));
        Assert.Same(first, found);
        Assert.Throws<ArgumentNullException>("obj", () => MultiTag.Pool.RemoveReference(null!));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    public void No_list_and_an_empty_list_both_hold_no_tags(string tags)
    {
        Assets.AddFile("Goose.template.yaml", $"MultiTag: {{ tags: {tags} }}");
        Assets.AddFile("Lists/Unlisted.asset.yaml", $"TagData: {{ tags: {tags} }}");
        var goose = EngineObject.Instantiate(Assets.Load<Template>("Goose").CopyDormant());
        var multi = goose.GetComponent<MultiTag>()!;

        Assert.Equal((0, null, false), (multi.Count, multi[0], multi.RemoveTag("Pond")));
        Assert.Empty(multi.GetTags());
        Assert.Empty(multi);
        Assert.Empty(Assets.Load<TagData>("Lists/Unlisted"));
        Assert.Equal((false, true), (MultiTagHelper.HasTag(goose), MultiTagHelper.HasTag(goose, BriskConstants.TagUntagged)));

        multi.AddTag("Pond");
        Assert.Equal(["Pond"], multi);
    }

    [Fact]
    public void The_valid_tags_cannot_be_changed_through_the_lists_handed_out()
    {
        var editor = new TagData.EditorHelper(DataAsset.Create<TagData>());
        editor.UpdateTags(["Swan"]);

        Assert.All([TagData.Tags, editor.Tags], tags => Assert.Throws<NotSupportedException>(() => ((IList<string>)tags).Add("Heron")));
        Assert.Equal(["Swan"], editor.Tags);
        Assert.False(MultiTag.IsValidTag("Heron"));
    }

    [Fact]
    public void A_mask_switches_between_all_tags_and_a_list()
    {
        var mask = new TagMask();
        Assert.True(mask.Remove("Goose"));
        Assert.Equal(["Root", "Pond"], mask.ToArray());

        mask.Add("Goose");
        Assert.Equal((true, 0), (mask.IntersectAll, mask.Count));
        Assert.Equal(["Pond"], new TagMask("Pond", "Pond", "Unknown").ToArray());
    }

    [Theory]
    [InlineData(~0, "Goose", "", true)]
    [InlineData(2, "Goose", "", false)]
    [InlineData(~0, "Pond", "", false)]
    [InlineData(~0, "Goose", "$.ActiveSelf", true)]
    [InlineData(~0, "Goose", "$.IsStatic", false)]
    public void An_activator_must_pass_layer_tag_and_expression(int layers, string tag, string statement, bool passes)
    {
        var mask = DataAsset.Create<EventActivatorMask>(made => (made.LayerMask, made.Tags, made.EvalStatement) = (layers, [tag], statement));

        Assert.Equal(passes, mask.Intersects(new SceneObject { Tag = "Goose" }.Transform));
    }
}
