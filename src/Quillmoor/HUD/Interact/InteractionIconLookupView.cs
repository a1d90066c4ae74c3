using Kestrel.BriskHotspots;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.HUD;

/// <summary>Shows the picture of the targeted hotspot. With no target it keeps the last, so that it can fade out.</summary>
public sealed class InteractionIconLookupView : Behaviour
{
    [Stored] private InteractionIconLookupModel _iconLookup = null!;
    [Stored, FromSameObject] private Image _buttonIcon = null!;

    private ActiveHotspotsModel Hotspots => field ??= BriskServiceLocator.Get<ActiveHotspotsModel>();
    private InteractionIconLookupController IconController => field ??= new InteractionIconLookupController(_iconLookup);

    protected override void OnEnable()
    {
        Hotspots.OnTargetHotspotChanged += ShowIconOf;

        // Enabled beside a hotspot, the button would otherwise show the picture of the last one targeted before.
        ShowIconOf(Hotspots.TargetHotspot);
    }

    protected override void OnDisable() => Hotspots.OnTargetHotspotChanged -= ShowIconOf;

    private void ShowIconOf(HotspotModel? target)
    {
        if (target.IsAlive())
            _buttonIcon.Sprite = IconController.GetIconForInteraction(target);
    }
}
