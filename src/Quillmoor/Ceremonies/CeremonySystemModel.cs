/*
 * CeremonySystemController fills the queue and moves its first entry into ActiveCeremony, whose
 * change event tells CeremonySystemView what to show.
 */
using Kestrel.UI;

namespace Quillmoor.Ceremonies;

/// <summary>The ceremony that is showing, and those that wait for their turn.</summary>
public sealed class CeremonySystemModel : BriskServiceModel
{
    [Stored] private UILayerModel _targetUILayer = null!;

    private CeremonyModel? _activeCeremony;

    public event Action<CeremonyModel?>? OnActiveCeremonyChanged;

    public UILayerModel TargetUILayer => _targetUILayer;
    public ReactiveList<CeremonyModel> CeremonyQueue { get; } = [];

    public CeremonyModel? ActiveCeremony
    {
        get => _activeCeremony;
        set => Change.Set(ref _activeCeremony, value, OnActiveCeremonyChanged);
    }

    public override void AfterLoad()
    {
        base.AfterLoad();
        // Written to the field, not the property, so loading drops the active ceremony without
        // raising OnActiveCeremonyChanged.
        _activeCeremony = null;
        CeremonyQueue.Clear();
    }
}
