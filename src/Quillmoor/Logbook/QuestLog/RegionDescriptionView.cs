/*
 * Fills whichever of its three displays are assigned from the current region. The region system is
 * fetched on waking, followed while enabled, and read once on enabling to catch a change made in
 * the meantime.
 */
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Quillmoor.Logbook;

/// <summary>Describes the region that the player is in and, if given the places for them, names it and shows its icon.</summary>
public sealed class RegionDescriptionView : Behaviour
{
    [Stored] private LocalizedStringDisplay? _regionDescriptionText;
    [Stored] private LocalizedStringDisplay? _regionNameText;
    [Stored] private Image? _regionIcon;
    private RegionSystemModel _regionSystemModel = null!;

    protected override void OnWake() => _regionSystemModel = BriskServiceLocator.Get<RegionSystemModel>();

    protected override void OnEnable()
    {
        _regionSystemModel.OnCurrentRegionChanged += UpdateText;
        UpdateText(_regionSystemModel.CurrentRegion);
    }

    protected override void OnDisable() => _regionSystemModel.OnCurrentRegionChanged -= UpdateText;

    private void UpdateText(RegionModel? region)
    {
        // With no current region the displays keep what they last showed, rather than going blank.
        if (region is null)
            return;

        _regionDescriptionText?.StringReference = region.RegionDescription;
        _regionNameText?.StringReference = region.RegionName;
        _regionIcon?.Sprite = region.RegionIcon;
    }
}
