/*
 * Follows the active playful prompt and fades a cancel button in while three things hold: playful
 * prompt mode is on, the prompt can be cancelled, and touch is in use. Prompts coming and going
 * pass through Follow, which moves the OnCanCancelChanged subscription from the old prompt to the
 * new; the other events go straight to Refresh. A click sends the cancel request to the prompt
 * being followed.
 */
using Kestrel.Engine.Content;
using Quillmoor.Prompts;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.HUD;

/// <summary>The touch player's way out of a playful prompt that may be cancelled.</summary>
public sealed class PlayfulPromptCancelButtonView : ClickView
{
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;

    /// <summary>
    /// Null between prompts. The OnCanCancelChanged subscription belongs to the prompt held here,
    /// so change it only through Follow.
    /// </summary>
    private PassFailPromptInstanceModel? _prompt;

    private PromptSystemModel PromptSystem => field ??= BriskServiceLocator.Get<PromptSystemModel>();
    private SingleVariableDataModel<bool> IsTouch => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive;

    protected override void OnEnable()
    {
        Button.Interactable = true;
        base.OnEnable();
        PromptSystem.OnPlayfulPromptModeActivityChanged += Refresh;
        PromptSystem.OnPlayfulPromptActivated += Follow;
        PromptSystem.OnPlayfulPromptDeactivated += OnPromptDeactivated;
        IsTouch.ValueChanged += Refresh;

        // Enabled in the middle of a prompt, the button would otherwise miss it becoming cancellable or not.
        Follow(PromptSystem.ActivePlayfulPrompt);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PromptSystem.OnPlayfulPromptModeActivityChanged -= Refresh;
        PromptSystem.OnPlayfulPromptActivated -= Follow;
        PromptSystem.OnPlayfulPromptDeactivated -= OnPromptDeactivated;
        IsTouch.ValueChanged -= Refresh;
        // The field itself stays set; the next OnEnable replaces it through Follow.
        _prompt?.OnCanCancelChanged -= Refresh;
    }

    protected override void OnClick()
    {
        if (!IsTouch.Value || _prompt is null)
            return;

        new PassFailPromptInstanceController(_prompt).RequestCancel();
        Refresh();
    }

    private void OnPromptDeactivated(PassFailPromptInstanceModel prompt) => Follow(null);

    private void Follow(PassFailPromptInstanceModel? prompt)
    {
        // Must come before the assignment, while the old prompt can still be reached. Following
        // the same prompt again thus leaves one subscription, not two.
        _prompt?.OnCanCancelChanged -= Refresh;
        _prompt = prompt;
        _prompt?.OnCanCancelChanged += Refresh;
        Refresh();
    }

    private void Refresh(bool cause = default) =>
        _fade.Fade(PromptSystem.IsPlayfulPromptModeActive && _prompt is { CanCancelPrompt: true } && IsTouch.Value, DestroyToken);
}
