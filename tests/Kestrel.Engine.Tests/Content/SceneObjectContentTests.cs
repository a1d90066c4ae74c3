/*
 * Builds scene objects from YAML and checks the result in the live world: templates with
 * parameters, overrides, placed copies, static flags, event lists and error messages. Nearly all
 * of it rests on the Stall template that the constructor registers. LoadScene puts the text into a
 * scene, while SpawnTemplate returns the root object it made, and KioskOf fetches a kiosk by its
 * object's name. Tests of faulty content name the expected error with ExpectError.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Tests.Content;

public sealed class SceneObjectContentTests : EngineTest
{
    /// <summary>
    /// The default "#Sign" is looked up inside the template, so a stall that is given no sign
    /// points at its own Roof/Sign.
    /// </summary>
    public SceneObjectContentTests() => AddContent("Stall.template.yaml", """
        parameters: { price: 3, sign: "#Sign" }
        Bell:
        Kiosk: { price: $price, sign: $sign }
        children:
          Roof:
            children:
              Sign: { position: [0, 2, 0] }
              Flag:
        """);

    [Fact]
    public void Each_use_of_a_template_has_its_own_references_and_identifier()
    {
        // South's "#Sign" is written in the scene, so it means the scene's own Sign and not the
        // one under South's roof.
        LoadScene("{ North: Stall, South: { use: Stall, price: 8, sign: \"#Sign\" }, Sign: }");

        var (north, south) = (KioskOf("North"), KioskOf("South"));

        Assert.Equal((3, "North/Roof/Sign"), (north.PriceAtWake, north.Sign!.Path));
        Assert.Equal((8, "Sign"), (south.PriceAtWake, south.Sign!.Path));
        Assert.Same(north.GetComponent<Bell>(), north.Bell);
        Assert.NotEqual(north.Id, south.Id);

        Relaunch();
        // Inline1 is the name under which LoadScene stored the text above. Loading it again after
        // the relaunch must give North the same identifier, so identifiers do not depend on the
        // run.
        SceneLoader.Load("Inline1");
        Assert.Equal(north.Id, KioskOf("North").Id);
    }

    [Fact]
    public void Overrides_reach_into_nested_templates()
    {
        AddContent("Fair.template.yaml", "children: { Left: Stall, Right: { use: Stall, Kiosk: { price: 5 } } }");

        LoadScene("""
            Fair:
              use: Fair
              overrides:
                Left: { Kiosk: { sign: "#Right/Sign" }, Bell: remove }
                Left/Flag: remove
                Right/Sign: { scale: 2, children: { Lamp: } }
            """);

        var (left, right) = (KioskOf("Left"), KioskOf("Right"));
        // The override is written at the Fair level, so "#Right/Sign" can reach across from one
        // nested stall to the other.
        Assert.Same(right.Sign, left.Sign);
        // The override names the scale alone, so the position [0, 2, 0] from the Stall template
        // stays.
        Assert.Equal((new Vector3(0, 2, 0), new Vector3(2)), (right.Sign!.LocalPosition, right.Sign.LocalScale));
        Assert.NotNull(right.Sign.Find("Lamp"));
        Assert.Equal((3, 5), (left.Price, right.Price));
        Assert.Null(left.Bell);
        Assert.Null(left.Transform.Find("Roof/Flag"));
    }

    [Fact]
    public void Many_copies_are_placed_by_list_row_and_scatter()
    {
        var props = SpawnTemplate("""
            place:
              Stall:
                - [1, 0, 2, 90, 2]
                - { name: Best, price: 9 }
                - { row: 3, from: [0, 0, 0], to: [4, 0, 0] }
                - { scatter: 20, around: [50, 1, 50], radius: 5, size: [0.5, 1.5] }
            """).Transform.Children;

        // A row of five numbers is a position, a turn about Y and a scale: [1, 0, 2, 90, 2] stands
        // at (1, 0, 2), turned by 90 degrees, at twice the size.
        Assert.Equal(("Stall 1", new Vector3(1, 0, 2), 2f), (props[0].Name, props[0].LocalPosition, props[0].LocalScale.X));
        Assert.Equal(90, props[0].LocalEulerAngles.Y, 2);
        Assert.Equal(("Best", 9), (props[1].Name, props[1].GetComponent<Kiosk>()!.Price));
        // A row includes both ends, so three copies from 0 to 4 stand 2 apart.
        Assert.Equal([0f, 2f, 4f], props.Skip(2).Take(3).Select(prop => prop.Position.X));
        // The first five children are the numbered row, Best and the three in line. DistinctBy
        // makes copies that landed on one spot count once, so the scatter must yield 20 different
        // places.
        Assert.Equal(
            20, props.Skip(5).DistinctBy(prop => prop.Position).Count(prop => Vector3.Distance(prop.Position, new(50, 1, 50)) <= 5));
    }

    [Fact]
    public void Static_passes_down_but_not_to_a_part_that_says_it_moves()
    {
        AddContent("Mill.template.yaml", "children: { Tower:, Sails: { static: false, children: { Blade: } } }");

        var mill = SpawnTemplate("{ use: Mill, static: true }");

        // The parts come parent first: the mill, Tower, Sails, Blade. Blade says nothing itself
        // and takes false from Sails, the nearest parent that does.
        Assert.Equal([true, true, false, false], mill.GetComponentsInChildren<Transform>().Select(part => part.SceneObject.IsStatic));
    }

    [Fact]
    public void Event_lists_call_methods_and_set_properties()
    {
        var stall = SpawnTemplate("""
            use: Stall
            Kiosk:
              onSold: ["#.Rung": 10, "#.Ring", "#Flag.SetActive": false]
            """);

        stall.GetComponent<Kiosk>()!.OnSold.Invoke();

        // The calls run in the order written: Rung is set to 10, then Ring adds one. The other way
        // round it would end at 10.
        Assert.Equal(11, stall.GetComponent<Bell>()!.Rung);
        Assert.False(stall.Transform.Find("Roof/Flag")!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("{ Kyosk: }", "Unknown Component type 'Kyosk'. Did you mean 'Kiosk'?")]
    [InlineData("{ use: Stall, prise: 1 }", "Unknown object key 'prise'. Did you mean 'price'?")]
    [InlineData("Stal", "Unknown template 'Stal'. Did you mean 'Stall'?")]
    [InlineData("{ use: Stall, overrides: { Flg: {} } }", "Unknown object 'Flg'. Did you mean 'Flag'?")]
    [InlineData("{ use: Stall, children: { Roof: } }", "'Broken' has a child 'Roof' already.")]
    [InlineData("{ Kiosk: { bell: \"#Fine\" } }", "'Fine' has no Bell.")]
    [InlineData("{ Bell:, Kiosk: { onSold: \"#.Rinq\" } }", "Unknown method 'Rinq'. Did you mean 'Ring'?")]
    [InlineData("{ layer: Stone }", "Unknown layer 'Stone'.")]
    public void A_broken_object_is_reported_and_the_scene_still_loads(string yaml, string message)
    {
        LoadScene($"Broken: {yaml}\nFine:");

        Assert.NotNull(World.FindByName("Fine"));
        ExpectError($"Inline1.scene.yaml:1: {message}");
    }

    [Fact]
    public void A_template_that_contains_itself_is_an_error()
    {
        AddContent("Mirror.template.yaml", "children: { Inner: Mirror }");

        Assets.Load<Template>("Mirror");

        ExpectError("The template 'Mirror' contains itself.");
    }

    private static Kiosk KioskOf(string name) => World.FindByName(name)!.GetComponent<Kiosk>()!;
}
