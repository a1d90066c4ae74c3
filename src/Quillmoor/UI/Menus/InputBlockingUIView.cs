using Kestrel.InputSystem;

namespace Quillmoor.UI;

/// <summary>Masks some input for as long as it is enabled.</summary>
public sealed class InputBlockingUIView : Behaviour
{
    [Stored] private InputMask _blockingInputMask = null!;

    protected override void OnEnable() => BriskServiceLocator.Get<InputManager>().ApplyInputMask(_blockingInputMask);

    protected override void OnDisable()
    {
        if (BriskServiceLocator.HasInstance)
            BriskServiceLocator.Get<InputManager>().RemoveInputMask(_blockingInputMask);
    }
}
