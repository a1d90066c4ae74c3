/*
 * Tests general helpers for shader values, scene searches, component copies, descriptions, colours
 * and scripting symbols. The tests are independent of one another; those that need a scene build
 * it themselves, with positions, names or sorting values chosen so that a wrong rule changes the
 * result. Several helpers report through their return value whether anything was found or changed,
 * and that value is what gets checked.
 */
using Kestrel.Engine.Rendering;
using Kestrel.MaterialExtension;
using Kestrel.Scripting;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Utils;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void Chained_shader_values_land_the_same_on_a_material_and_on_a_block()
    {
        var texture = new Texture(1, 1);
        var material = new Material();
        var block = new ShaderValues();

        // Property returns its target, which is what allows the chain. Missing vector components
        // are filled with zero, so two numbers become (1, 2, 0, 0).
        Assert.Same(material, material.Property("_A", 1, 2).Property("_B", new Vector3(3, 4, 5)).Property("_C", 6f)
            .Property("_D", Color.Red).Property("_E", texture));
        Assert.Same(block, block.Property("_A", 1, 2).Property("_B", new Vector3(3, 4, 5)).Property("_C", 6f)
            .Property("_D", Color.Red).Property("_E", texture));

        foreach (var values in new[] { material.Properties, block })
        {
            Assert.Equal(new Vector4(1, 2, 0, 0), values.GetVector("_A"));
            Assert.Equal(new Vector4(3, 4, 5, 0), values.GetVector("_B"));
            Assert.Equal(6, values.GetFloat("_C"));
            Assert.Equal(Color.Red, values.GetColor("_D"));
            Assert.Same(texture, values.GetTexture("_E"));
        }
    }

    [Fact]
    public void Sprites_under_a_point_come_topmost_first()
    {
        // Without a camera tagged as the main one the search throws, so this must run before the
        // camera below is tagged.
        Assert.Throws<NullReferenceException>(() => Utility.GetSpriteRenderersUnderScreenPoint(Vector2.Zero));
        var camera = Spawn<SceneCamera>();
        camera.SceneObject.Tag = SceneCamera.MainTag;
        // The layer outranks the order: front has order 0 but layer 1, and so comes before high
        // with order 9.
        var (low, high, front) = (Sprite(0, 0, 1), Sprite(0, 0, 9), Sprite(0, 1, 0));
        // Has the highest layer of the four but stands off to the side, so it would come first if
        // the position were ignored.
        Sprite(x: 3, 2, 0);

        Assert.Equal([front, high, low], Utility.GetSpriteRenderersUnderScreenPoint(camera.PixelRect.Center));

        static SpriteRenderer Sprite(float x, int layer, int order)
        {
            var sprite = Spawn<SpriteRenderer>(made => (made.SortingLayer, made.SortingOrder) = (layer, order));
            // The collider gives the search something to hit at the sprite's position.
            sprite.SceneObject.AddComponent<BoxCollider2D>().Transform.Position = new Vector3(x, 0, 5);
            return sprite;
        }
    }

    [Fact]
    public void A_search_by_name_ignores_case_and_inactive_objects()
    {
        var body = SpawnTemplate("children: { Arm: { active: false }, Chest: { children: { LeftARM: {} } } }").Transform;

        // Arm is inactive and LeftARM matches only in part, so a search for the whole name finds
        // nothing.
        Assert.Null(Utility.GetTransformByNameInChildren(body, "arm"));
        var arm = Utility.GetTransformByNameInChildren(body, "arm", subString: true)!;
        Assert.Same(arm.Parent, Utility.GetTransformByNameInAncestors(arm, "CHEST"));
        // The possible descendant is the first argument, and a transform does not count as its own
        // descendant.
        Assert.True(Utility.IsDescendant(arm, body) && !Utility.IsDescendant(arm, arm));
    }

    [Fact]
    public void A_copied_component_keeps_its_values_and_renames_its_new_object_unless_the_component_base_is_left_out()
    {
        var box = Spawn<BoxCollider2D>(made => (made.Size, made.SceneObject.Name) = (new Vector2(2, 3), "Crate"));

        // Copying the name set through the component base renames the new scene object. With
        // Component in the last argument that part is skipped, while Size is still copied.
        var copy = Utility.CopyComponent(box, new SceneObject("Other"), typeof(ObsoleteAttribute), []);
        var kept = Utility.CopyComponent(box, new SceneObject("Other"), typeof(ObsoleteAttribute), [typeof(Component)]);

        Assert.Equal((box.Size, "Crate", box.Size, "Other"), (copy.Size, copy.SceneObject.Name, kept.Size, kept.SceneObject.Name));
    }

    [Fact]
    public void Dictionaries_and_call_stacks_are_described()
    {
        var values = new Dictionary<string, object?> { ["a"] = new byte[2], ["b"] = null };

        // A null value has no type of its own and is described as Object.
        Assert.Equal("{(String) a = (Byte[]) byte[2], (String) b = (Object) null}", Utility.DictionaryToString(values, true));
        // Depth 0 names the direct caller, so moving this call into a helper or lambda would
        // change the expected text.
        Assert.Equal(
            $"{typeof(UtilityTests)}:{nameof(Dictionaries_and_call_stacks_are_described)}", BriskUtils.GetErrorLocation(0, true));
    }

    /// <summary>
    /// The result tells whether the colour was replaced. A colour with a NaN channel therefore
    /// counts as changed even when the same values are set again.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false)]
    [InlineData(1f, 0.5f, true)]
    [InlineData(float.NaN, float.NaN, true)] // NaN equals nothing, itself included
    public void A_colour_setter_keeps_a_colour_whose_channels_all_compare_equal(float red, float newRed, bool changed)
    {
        var colour = new Color(red, 0, 0);

        Assert.Equal(changed, Utility.SetColor(ref colour, new Color(newRed, 0, 0)));
    }

    [Fact]
    public void Choosing_another_symbol_of_an_option_replaces_the_defined_one()
    {
        var edits = new ScriptingDefineSymbolEdits();
        edits.AddOption(["LOW", "HIGH"]);
        // Reading the current symbols is not an edit. The empty entry is dropped, and " a.b" loses
        // its space and dot to become "ab".
        Assert.False(edits.AddDefinedSymbols("LOW;; a.b").AnyEdits());

        // LOW and HIGH belong to one option, so defining HIGH removes LOW; the new symbol goes to
        // the end.
        edits.Set("HIGH", true);

        Assert.Equal((true, "ab;HIGH"), (edits.AnyEdits(), edits.ToString()));
    }
}
