using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.HUD;

/// <summary>The sword button that is seen: it fades in and out, and dims during a swing.</summary>
public sealed class Memory2SwordButtonView : Memory2SwordButtonFunctionalView
{
    [Stored] private Image _icon = null!;
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;

    protected override void OnSwingInProgressChanged(bool isInProgress)
    {
        base.OnSwingInProgressChanged(isInProgress);
        _icon.Color = isInProgress ? Button.Colors.Disabled : Color.White;
    }

    protected override void RefreshButton() => _fade.Fade(IsVisible, DestroyToken);
}
