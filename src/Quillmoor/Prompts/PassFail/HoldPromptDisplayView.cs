/*
 * Adds a gauge and a sound to the pass or fail view for interactions that are held. The base class
 * creates the runner and the icon; this class hooks its own handlers to each new runner and takes
 * the gauge from each new icon. Changes of the held state drive the animator and the sound, while
 * progress goes to HoldFill.
 */
using Kestrel.Engine.Audio;

namespace Quillmoor.Prompts;

/// <summary>A challenge whose icon fills, to a rising sound, while a button is held.</summary>
public sealed class HoldPromptDisplayView : PassFailPromptDisplayView
{
    [Stored] private SoundEmitter _holdingEmitter = null!;

    private readonly HoldFill _fill = new();
    private HoldPromptIconDisplayInfoProvider? _iconDisplayInfoProvider;

    protected override SceneObject? IconInstance
    {
        get => base.IconInstance;
        set
        {
            base.IconInstance = value;
            if (value.IsAlive())
                _iconDisplayInfoProvider = value.GetComponent<HoldPromptIconDisplayInfoProvider>();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _fill.Stop();
        _holdingEmitter.Stop();
    }

    protected override void AddInteractionDefinitionListeners()
    {
        // The base call comes first because it creates the runner that these handlers attach to.
        base.AddInteractionDefinitionListeners();
        InteractionRunner?.OnIsHeldChanged += OnIsHeldChanged;
        InteractionRunner?.OnHoldProgressChanged += OnHoldProgressChanged;
    }

    protected override void RemoveInteractionDefinitionListeners()
    {
        base.RemoveInteractionDefinitionListeners();
        InteractionRunner?.OnIsHeldChanged -= OnIsHeldChanged;
        InteractionRunner?.OnHoldProgressChanged -= OnHoldProgressChanged;
    }

    private void OnIsHeldChanged(bool isHeld)
    {
        if (_iconDisplayInfoProvider is { } icon)
            AnimationEventHandler?.Animator.SetBool(icon.HeldAnimParameter, isHeld);

        // A press after completion stays silent, and letting go stops the sound.
        if (isHeld && InteractionRunner is { IsComplete: false })
            _holdingEmitter.Play();
        else
            _holdingEmitter.Stop();
    }

    private void OnHoldProgressChanged(float progress)
    {
        // Once the interaction is complete the gauge keeps its last look, so progress that falls
        // afterwards does not drain it during the outcome.
        if (InteractionRunner is { IsComplete: false })
            _fill.Show(_iconDisplayInfoProvider, progress);
    }
}
