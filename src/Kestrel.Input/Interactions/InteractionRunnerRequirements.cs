using Kestrel.AddressableData;

namespace Kestrel.InputSystem;

/// <summary>When a runner may perform an interaction, and the action and style it then uses instead of the usual ones.</summary>
public sealed class InteractionRunnerRequirements
{
    [Stored] private InputInteractionRunnerDefinition _runner = null!;
    [Stored] private InputActionDefinition? _optionalInputOverride;
    [Stored] private InputInteractionStyle? _optionalStyleOverride;
    [Stored] private List<InputDeviceType> _supportedDevices = [];
    [Stored] private List<SingleVariableDataModel<bool>> _additionalRequirements = [];

    public InputInteractionRunnerDefinition Runner => _runner;
    public InputActionDefinition? OptionalInputOverride => _optionalInputOverride;
    public InputInteractionStyle? OptionalStyleOverride => _optionalStyleOverride;
    public List<InputDeviceType> SupportedDevices => _supportedDevices;
    public List<SingleVariableDataModel<bool>> AdditionalRequirements => _additionalRequirements;
}
