using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using Kestrel.Utils;

namespace Kestrel.Physx;

/// <summary>Keeps two things from touching. Exclusions of one pair, in either order, nest: contact returns with the last.</summary>
public abstract class PairExclusion<T> : IDisposable where T : class
{
    private readonly Action<T, T, bool> _ignore;
    private readonly bool _refusesDestroyed;
    private readonly ExclusionTable _table = ExclusionTable.Of(typeof(T));

    /// <param name="refusesDestroyed">Whether beginning refuses a destroyed side as well as a missing one.</param>
    private protected PairExclusion(T a, T b, Action<T, T, bool> ignore, bool refusesDestroyed) =>
        (ColliderA, ColliderB, _ignore, _refusesDestroyed) = (a, b, ignore, refusesDestroyed);

    /// <summary>An exclusion that was dropped while active still lets go of its pair, on the main thread.</summary>
    ~PairExclusion()
    {
        if (Active && !_table.IsRetired && !GameLoop.ApplicationClosing)
            GameLoop.UpdateHandle.BeginInvoke(EndExclusion);
    }

    public T ColliderA { get; }

    public T ColliderB { get; }

    public bool Active { get; private set; }

    private ExclusionTable.PairToken Pair => new(ColliderA, ColliderB);

    /// <summary>Forgets the pairs of which a side is gone. This also happens at every scene load.</summary>
    public static void CleanLinks() => ExclusionTable.Of(typeof(T)).RemoveDead();

    public void BeginExclusion()
    {
        if (Active)
            return;

        if (_refusesDestroyed ? _table.IsDead(Pair) : ColliderA is null || ColliderB is null)
            throw new InvalidOperationException("One or more referenced collider is null or destroyed.");

        var holders = _table.GetValueOrDefault(Pair);
        if (holders == 0)
            _ignore(ColliderA, ColliderB, true);

        _table[Pair] = holders + 1;
        Active = true;
    }

    public void EndExclusion()
    {
        if (_table.IsDead(Pair))
        {
            _table.Remove(Pair);
            return;
        }

        if (!Active)
            return;

        Active = false;
        if (_table.GetValueOrDefault(Pair) > 1)
            _table[Pair]--;
        else
            RestoreContact();
    }

    // The finalizer is not suppressed, since a disposed exclusion may be begun again.
    public void Dispose() => EndExclusion();

    private protected void RestoreContact()
    {
        if (_table.Remove(Pair) && !_table.IsDead(Pair))
            _ignore(ColliderA, ColliderB, false);
    }
}

/// <summary>How many exclusions hold each pair of one kind of thing.</summary>
internal sealed class ExclusionTable(Func<object?, bool> isAlive) : Dictionary<ExclusionTable.PairToken, int>
{
    private static readonly Dictionary<Type, ExclusionTable> ByKind = [];

    /// <summary>The table belongs to an earlier run of the engine.</summary>
    public bool IsRetired { get; private set; }

    public static ExclusionTable Of(Type kind)
    {
        if (ByKind.TryGetValue(kind, out var table))
            return table;

        // A plain collider is gone once the engine has destroyed it; anything standing for one also once it is disposed.
        var created = ByKind[kind] = new ExclusionTable(kind == typeof(Collider) ? Liveness.IsAlive : ObjUtil.IsAlive);
        SceneLoader.SceneLoaded += (_, _) => created.RemoveDead();
        return created;
    }

    public bool IsDead(PairToken pair) => !isAlive(pair.CollA) || !isAlive(pair.CollB);

    public void RemoveDead()
    {
        foreach (var pair in Keys.Where(IsDead))
            Remove(pair);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        foreach (var table in ByKind.Values)
            table.IsRetired = true;

        ByKind.Clear();
    }

    /// <summary>Two things, in no order.</summary>
    internal readonly record struct PairToken(object? CollA, object? CollB)
    {
        public bool Equals(PairToken other) =>
            (CollA == other.CollA && CollB == other.CollB) || (CollA == other.CollB && CollB == other.CollA);

        public override int GetHashCode() => (CollA?.GetHashCode() ?? 0) ^ (CollB?.GetHashCode() ?? 0);
    }
}
