/*
 * Picks the first runner requirement that fits the active device and its extra conditions, writes
 * that choice's overrides into the model and lets its runner definition create the runner.
 */
using Kestrel.BriskServices;

namespace Kestrel.InputSystem;

/// <summary>Chooses the runner that suits the device in the player's hands.</summary>
public sealed class InputInteractionDefinitionController(InputInteractionDefinition model)
{
    private InputManager? _inputManager;

    private InputManager InputManager => _inputManager ??= BriskServiceLocator.Get<InputManager>();

    public InputInteractionRunner? CreateRunner()
    {
        // Cleared first, so a failed search leaves the model on its usual action and style.
        model.InputOverride = null;
        model.StyleOverride = null;
        if (model.RunnerRequirements.Find(IsRequirementValid) is not { } chosen)
        {
            Log.Error("No Supported Interaction Runner for this Interaction.", model);
            return null;
        }

        model.InputOverride = chosen.OptionalInputOverride;
        model.StyleOverride = chosen.OptionalStyleOverride;
        return chosen.Runner.CreateRunner(model);
    }

    /// <summary>
    /// An empty device list fits nothing, while an empty condition list passes.
    /// </summary>
    public bool IsRequirementValid(InteractionRunnerRequirements requirements) =>
        InputManager.ActiveDeviceType is { } active
        && requirements.SupportedDevices.Contains(active)
        && requirements.AdditionalRequirements.TrueForAll(condition => condition.Value);
}
