using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kestrel.Engine;

internal enum UpdateStep
{
    Physics,
    Update,
    Late,
}

/// <summary>Where a behaviour sits in the list of each <see cref="UpdateStep"/>, so that leaving one costs no search.</summary>
[InlineArray(3)]
internal struct StepSlots
{
    private int _slot;
}

/// <summary>A behaviour type's execution order and which updates it overrides. The others are never called.</summary>
internal sealed record BehaviourSteps(int Order, UpdateStep[] Updates)
{
    private static readonly ConcurrentDictionary<Type, BehaviourSteps> Known = [];
    private static readonly string[] MethodNames = ["OnPhysicsStep", "OnUpdate", "OnLateUpdate"];

    public static BehaviourSteps Of(Type type) => Known.GetOrAdd(type, static type => new BehaviourSteps(
        type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0,
        [.. Enum.GetValues<UpdateStep>().Where(step => Overrides(type, MethodNames[(int)step]))]));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}

/// <summary>Runs the start steps and updates of the enabled behaviours: by execution order, then in the order of enabling.</summary>
internal static class StepScheduler
{
    private static readonly List<Behaviour> Unstarted = [];
    private static readonly StepList[] Lists = [.. Enum.GetValues<UpdateStep>().Select(step => new StepList(step))];

    public static void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            Unstarted.Add(behaviour);

        foreach (var step in behaviour.Steps.Updates)
            Lists[(int)step].Add(behaviour);
    }

    public static void Remove(Behaviour behaviour)
    {
        foreach (var step in behaviour.Steps.Updates)
            Lists[(int)step].Remove(behaviour);
    }

    public static void Run(UpdateStep step)
    {
        RunStarts();
        Lists[(int)step].Run();
    }

    /// <summary>A stable sort, and next to free for the usual list that is already in order.</summary>
    public static void SortByExecutionOrder(List<Behaviour> behaviours)
    {
        for (var i = 1; i < behaviours.Count; i++)
        {
            var moving = behaviours[i];
            var slot = i;
            for (; slot > 0 && behaviours[slot - 1].Steps.Order > moving.Steps.Order; slot--)
                behaviours[slot] = behaviours[slot - 1];

            behaviours[slot] = moving;
        }
    }

    private static void RunStarts()
    {
        while (Unstarted.Count > 0)
        {
            using var batch = ScratchList<Behaviour>.Rent();
            batch.Items.AddRange(Unstarted);
            Unstarted.Clear();
            SortByExecutionOrder(batch.Items);
            foreach (var behaviour in batch.Items)
                behaviour.RunStart();
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Unstarted.Clear();
        foreach (var list in Lists)
            list.Clear();
    }
}
