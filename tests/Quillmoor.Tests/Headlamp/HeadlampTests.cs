/*
 * Checks when the headlamp lights, drains and recharges, and what a recharge locks meanwhile. The
 * constructor builds a yard with a dark cellar, gives the player the lamp and puts him in the
 * dark, so the tests begin with it on and draining. A flat lamp starts a recharge that blocks
 * saving and hotspots; several tests end that state in different ways and check that the locks are
 * given back. The saving lock goes at once, while hotspots may take up to two seconds.
 */
using Kestrel.BriskActionGraph;
using Kestrel.BriskInventory;
using Kestrel.Engine.Input;
using Quillmoor.Memories;
using Quillmoor.Tests.Players;
using Quillmoor.Utilities;

namespace Quillmoor.Tests;

public sealed class HeadlampTests : YardTest
{
    private static HeadlampModel Lamp => Asset<HeadlampModel>("Gear/Headlamp");

    /// <summary>
    /// The cellar is six wide around x 8, so it reaches from x 5 to 11: the jar at 10 is inside and
    /// 4.5 is just outside. The idle graph waits 99 seconds, longer than any test here needs it.
    /// </summary>
    public HeadlampTests()
    {
        EnterYard(
            """
            Cellar: { use: Pieces/Dark, position: [8, 0, 2], size: [6, 6, 8] }
            Jar: { use: Pieces/Recharge, position: [10, 0, 0] }
            Idler: { ActionGraphController: { graph: Yard/Idle } }
            """,
            "Idle: { nodes: [DelayNode: 99] }");
        new InventoryController(PlayerModel.ToolInventory).AddItem(Lamp.HeadlampItem, 1);
        PutPlayer(At(8, 2));
    }

    [Fact]
    public void The_lamp_is_on_in_the_dark_and_drains_until_a_jar_fills_it()
    {
        Assert.Equal("Dark", RenderSettingsSnapshot.GetActive()!.Name);
        // The lamp loses one unit of charge per second.
        Assert.Equal(2, DrainOver(2), tolerance: 0.1);

        PutPlayer(At(10, 0));
        Assert.Equal(Lamp.MaxCharge, Lamp.CurrentCharge, tolerance: 0.2);

        PutPlayer(At(4.5f, 1));
        Assert.False(Lamp.IsEnabled);
        Assert.Equal("Afternoon", RenderSettingsSnapshot.GetActive()!.Name);
    }

    [Fact]
    public void The_lamp_does_not_drain_during_a_graph_however_that_ends()
    {
        var run = StartGraphOn("Idler");
        // The graph runs on another object, not on the player, and must still stop the drain
        // completely.
        Assert.Equal(0, DrainOver(1));

        run.AbandonGraph();
        Assert.True(DrainOver(1) > 0);
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.I)]
    public void The_lamp_does_not_drain_while_the_logbook_or_the_inventory_is_open(Key key)
    {
        Host.Input.Press(key);
        // Gives the panel time to open, so that drain before it counts as open is not measured.
        RunSeconds(1);
        Assert.Equal(0, DrainOver(1));

        Host.Input.Press(Key.Escape);
        RunSeconds(1);
        Assert.True(DrainOver(1) > 0);
    }

    [Fact]
    public void An_empty_lamp_blocks_hotspots_and_saving_until_it_is_wound_up()
    {
        // At one unit per second this is used up in about a tenth of a second, which starts the
        // recharge.
        Lamp.CurrentCharge = 0.1f;
        RunUntil(() => Lamp.IsRecharging);
        Assert.True(SaveModel.IsSavingLocked && !Hotspots.IsHotspotAvailable);

        // Winds the lamp by turning the stick 0.15 radians a step, about 42 steps to a turn. The
        // limit of 600 steps, some 14 turns, makes a recharge that never ends fail the test
        // instead of hanging it.
        for (var step = 0; step < 600 && Lamp.IsRecharging; step++)
        {
            Host.Input.SetLeftStick(new Vector2(MathF.Sin(step * 0.15f), MathF.Cos(step * 0.15f)));
            RunFrames();
        }

        Assert.Equal(Lamp.MaxCharge, Lamp.CurrentCharge, tolerance: 0.1);
        Assert.False(SaveModel.IsSavingLocked);
        RunUntil(() => Hotspots.IsHotspotAvailable, timeoutSeconds: 2);
    }

    [Fact]
    public void Switching_off_during_a_recharge_gives_back_the_saving_lock_and_the_controls()
    {
        Lamp.CurrentCharge = 0.1f;
        RunUntil(() => Lamp.IsRecharging);

        new HeadlampController(Lamp).DisableHeadlamp();

        Assert.False(Lamp.IsRecharging || SaveModel.IsSavingLocked);
        RunUntil(() => Hotspots.IsHotspotAvailable, timeoutSeconds: 2);
    }

    [Fact]
    public void An_abandoned_recharge_gives_back_its_saving_lock_and_an_empty_lamp_starts_another()
    {
        Lamp.CurrentCharge = 0.1f;
        RunUntil(() => Lamp.IsRecharging);

        PlayerObject.Transform.Find("Winder")!.GetComponent<ActionGraphController>()!.AbandonAllGraphs();
        Assert.False(Lamp.IsRecharging || SaveModel.IsSavingLocked);

        // The lamp is still empty and nothing else is done to it, so the second recharge has to
        // start by itself.
        RunUntil(() => Lamp.IsRecharging);
        Assert.True(SaveModel.IsSavingLocked && !Hotspots.IsHotspotAvailable);
    }

    [Fact]
    public void A_lamp_put_away_gives_back_a_recharge_lock_even_when_it_is_already_off()
    {
        PutPlayer(At(4.5f, 1));
        // Outside the cellar the lamp is off, but emptying it takes the saving lock all the same,
        // before any time passes.
        Lamp.CurrentCharge = 0;
        Assert.True(!Lamp.IsEnabled && SaveModel.IsSavingLocked);

        PlayerObject.GetComponentInChildren<HeadlampView>()!.Enabled = false;

        Assert.False(SaveModel.IsSavingLocked);
    }

    [Fact]
    public void A_memory_entered_from_the_dark_has_its_own_light_and_no_lamp()
    {
        var memory = new MemoryController(Asset<MemoryModel>("One/Memory"));

        Await(memory.LoadMemory());

        Assert.Equal("Memory", RenderSettingsSnapshot.GetActive()!.Name);
        Assert.False(Lamp.IsEnabled);
    }

    /// <summary>
    /// Returns the charge lost over the given time; the result is negative if the lamp gained
    /// charge.
    /// </summary>
    private float DrainOver(float seconds)
    {
        var before = Lamp.CurrentCharge;
        RunSeconds(seconds);
        return before - Lamp.CurrentCharge;
    }
}
