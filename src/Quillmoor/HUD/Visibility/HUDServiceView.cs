using Kestrel.Engine.Content;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.HUD;

/// <summary>Fades the HUD's canvas with the service. It starts hidden, so it must be there before the HUD is first shown.</summary>
public sealed class HUDServiceView : Behaviour
{
    [Stored] private HUDServiceModel? _model;
    [Stored, FromSameObject] private PanelFadeAnimator _fadeComponent = null!;

    private HUDServiceModel Model => _model ??= BriskServiceLocator.Get<HUDServiceModel>();

    protected override void OnEnable() => Model?.OnVisibilityChanged += ToggleVisibility;

    protected override void OnDisable()
    {
        if (BriskServiceLocator.HasInstance)
            _model?.OnVisibilityChanged -= ToggleVisibility;
    }

    public void ToggleVisibility(bool isVisible) => _fadeComponent.Fade(isVisible, DestroyToken);
}
