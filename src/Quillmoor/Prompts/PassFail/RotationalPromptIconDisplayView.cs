/*
 * Shows the progress of a turning interaction on its icon's gauge, and leaves input, outcome and
 * hiding to the base class. For each new interaction the base class creates the runner, to which
 * this class attaches, and then assigns the icon, from which it takes the gauge.
 */
namespace Quillmoor.Prompts;

/// <summary>A challenge whose icon fills as the player turns a stick or circles a finger.</summary>
public sealed class RotationalPromptIconDisplayView : PassFailPromptDisplayView
{
    private readonly HoldFill _fill = new();
    private HoldPromptIconDisplayInfoProvider? _iconDisplayInfoProvider;

    protected override SceneObject? IconInstance
    {
        get => base.IconInstance;
        set
        {
            base.IconInstance = value;
            // A null icon clears the gauge too, and HoldFill then ignores progress. An icon
            // without a gauge still works as a challenge, hence only a warning.
            _iconDisplayInfoProvider = value?.GetComponent<HoldPromptIconDisplayInfoProvider>();
            if (value is not null && _iconDisplayInfoProvider is null)
                Log.Warning($"No HoldPromptIconDisplayInfoProvider present on provided icon {value}", this);
        }
    }

    protected override void AddInteractionDefinitionListeners()
    {
        base.AddInteractionDefinitionListeners();
        InteractionRunner?.OnProgressChanged += OnProgressChanged;
    }

    protected override void RemoveInteractionDefinitionListeners()
    {
        base.RemoveInteractionDefinitionListeners();
        InteractionRunner?.OnProgressChanged -= OnProgressChanged;
    }

    private void OnProgressChanged(float progress)
    {
        // After completion the gauge stays as it was last shown.
        if (InteractionRunner is { IsComplete: false })
            _fill.Show(_iconDisplayInfoProvider, progress);
    }
}
