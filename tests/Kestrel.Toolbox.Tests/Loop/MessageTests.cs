/*
 * Checks how messages and signals reach their listeners: along the hierarchy, through the global
 * pool, from trigger collisions and at start-up. Callbacks write into local lists or counters, and
 * the tests compare order and count after the calls or after some frames. Errors logged on the way
 * are claimed with ExpectError.
 */
using Kestrel.Engine.Physics;
using Kestrel.Hooks;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Loop;

public class MessageTests : EngineTest
{
    private interface IEar
    {
        string Name { get; }
    }

    [Fact]
    public void Messages_go_up_and_down_and_pass_over_what_is_switched_off()
    {
        // The three form a chain, root over deaf over leaf. Upwards, the disabled deaf is skipped
        // but doesn't stop the message. Downwards, disabled components are let in, so only the
        // leaf, whose object is inactive by then, is left out.
        var root = Spawn<Ear>(ear => ear.Name = "root");
        var deaf = Spawn<Ear>(ear => (ear.Name, ear.Enabled) = ("deaf", false), root.Transform);
        var leaf = Spawn<Ear>(ear => ear.Name = "leaf", deaf.Transform);
        var heard = new List<string>();

        leaf.SceneObject.ExecuteUpwards<IEar>(ear => heard.Add(ear.Name));
        leaf.SceneObject.SetActive(false);
        root.SceneObject.Broadcast<IEar>(ear => heard.Add(ear.Name), includeDisabledComponents: true);

        Assert.Equal(["leaf", "root", "root", "deaf"], heard);
        Assert.Equal(1, Messaging.CreateFindAndBroadcastToken<IEar>()!.Count);
        Assert.Null(Messaging.CreateBroadcastToken<IEar>(deaf.SceneObject));
    }

    [Fact]
    public void A_global_broadcast_drops_the_dead_survives_errors_and_takes_the_last_request()
    {
        IEar[] ears = [Spawn<Ear>(), Spawn<Ear>(), Spawn<Ear>()];
        IEar visitor = Spawn<Ear>();
        Array.ForEach(ears, Messaging.RegisterGlobal);
        EngineObject.DestroyImmediate((Ear)ears[0]);
        var calls = 0;

        Messaging.Broadcast<IEar>(_ =>
        {
            calls++;
            // Both requests come in mid-broadcast and the later one wins, so the visitor is
            // neither called nor kept.
            Messaging.RegisterGlobal(visitor);
            Messaging.UnregisterGlobal(visitor);
            Messaging.Broadcast<IEar>(_ => { });
        });

        ExpectError("Can not globally broadcast a message currently executing.");
        Assert.Equal(2, calls);
        Assert.Equal(ears[1..], GlobalMessagePool<IEar>.CopyReceivers());
    }

    [Fact]
    public void A_trigger_entry_strikes_once_and_the_hook_rests_when_nobody_listens()
    {
        var zone = Spawn<BoxCollider>(box => box.IsTrigger = true);
        var source = new CollisionSignalSource(zone.SceneObject);
        var struckBy = new List<Collider>();
        source.OnStrike += Note;
        var visitor = Spawn<CapsuleController>();

        RunFrames(5);
        source.OnStrike -= Note;

        Assert.Same(visitor, Assert.Single(struckBy));
        Assert.False(zone.GetComponent<TriggerEnterExitHook>()!.Enabled);

        // A named function rather than a lambda, so that += and -= get equal delegates and the
        // removal takes effect.
        void Note(SceneObject sender, Collider other) => struckBy.Add(other);
    }

    [Fact]
    public void A_source_leaves_alone_the_hooks_it_has_not_put_to_use()
    {
        var hooks = new SceneObject();
        var (stay, entry) = (hooks.AddComponent<TriggerStayHook>(), hooks.AddComponent<TriggerEnterExitHook>());
        var source = new CollisionSignalSource(hooks);

        // These lambdas were never added, so removing them must not switch off hooks that were on
        // the object before the source.
        source.OnTriggerStay -= (_, _) => { };
        source.OnStrike -= (_, _) => { };

        Assert.Equal((true, true), (stay.Enabled, entry.Enabled));
    }

    [Fact]
    public void Start_callbacks_run_in_order_even_one_added_by_another()
    {
        var (host, heard) = (new SceneObject(), new List<int>());
        // The outer callback queues 2 only when it runs, by which time 1 is already waiting, hence
        // the order 1, 2.
        EarlyStartHook.Invoke(host, () => EarlyStartHook.Invoke(host, () => heard.Add(2)));
        EarlyStartHook.Invoke(host, () => heard.Add(1));

        RunFrames();

        Assert.Equal([1, 2], heard);
        Assert.Null(host.GetComponent<EarlyStartHook>());
    }

    [Fact]
    public void A_start_callback_that_fails_ends_the_start_step_before_its_hook_goes()
    {
        var host = new SceneObject();
        EarlyStartHook.Invoke(host, () => throw new InvalidOperationException("tripped"));

        RunFrames(2);

        ExpectError("tripped");
        // The hook is removed only after its callbacks have run, a step the exception prevents.
        Assert.NotNull(host.GetComponent<EarlyStartHook>());
    }

    /// <summary>
    /// The Name inherited from Behaviour fulfils IEar, so no body is needed.
    /// </summary>
    private sealed class Ear : Behaviour, IEar;
}
