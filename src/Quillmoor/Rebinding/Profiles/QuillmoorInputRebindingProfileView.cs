using Kestrel.InputSystem;
using Kestrel.SettingsToolkit.Rebinding;

namespace Quillmoor;

/// <summary>The game's profile view, which also notes whether the player now walks with pad buttons.</summary>
public sealed class QuillmoorInputRebindingProfileView : InputRebindingProfileView
{
    [Stored] private SingleVariableDataModel<bool> _isMoveCompositeInUse = null!;
    [Stored] private EngineInputActionDefinition _moveInput = null!;

    protected override void OnRebindingChanged()
    {
        base.OnRebindingChanged();
        _isMoveCompositeInUse.Value = InputUtilityServiceModel.UsesReboundComposite(_moveInput);
    }
}
