namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>The bindings that are checked against each other, usually those of one device, and the rules between them.</summary>
public sealed class InputBindingResolverModel : BaseDataModel
{
    [Stored] private List<RebindButtonModel> _rebindables = [];
    [Stored] private List<RebindButtonModel> _forbiddenRebindables = [];
    [Stored] private List<BindingPairs> _acceptableConflicts = [];
    [Stored] private List<BindingPairs> _orphanPairs = [];
    [Stored] private List<BindingPairs> _exclusivePairs = [];

    public IReadOnlyList<RebindButtonModel> Rebindables => _rebindables;

    /// <summary>Bindings whose controls are reserved.</summary>
    public IReadOnlyList<RebindButtonModel> ForbiddenRebindables => _forbiddenRebindables;

    /// <summary>Pairs that may share a control.</summary>
    public IReadOnlyList<BindingPairs> AcceptableConflicts => _acceptableConflicts;

    /// <summary>Pairs that must be both bound or both unbound.</summary>
    public IReadOnlyList<BindingPairs> OrphanPairs => _orphanPairs;

    /// <summary>Pairs of which only one may be bound.</summary>
    public IReadOnlyList<BindingPairs> ExclusivePairs => _exclusivePairs;

    /// <summary>Two bindings, in no particular order.</summary>
    public record struct BindingPairs(RebindButtonModel BindingA, RebindButtonModel BindingB)
    {
        public readonly bool Contains(RebindButtonModel binding) => binding == BindingA || binding == BindingB;

        public readonly bool Compare(RebindButtonModel a, RebindButtonModel b) => Contains(a) && Contains(b);
    }
}
