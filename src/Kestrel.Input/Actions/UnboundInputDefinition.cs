namespace Kestrel.InputSystem;

/// <summary>An action with no controls behind it. It is enabled and masked like any other, and its name picks its icon.</summary>
public abstract class UnboundInputDefinition : InputActionDefinition
{
    public override bool GetButtonDown() => false;

    public override bool GetButton() => false;

    public override bool GetButtonUp() => false;

    public override float GetAxis() => 0;

    public override float GetAxisRaw() => 0;

    public override Vector2 GetAxis2D() => Vector2.Zero;

    public override Vector2 GetAxis2DRaw() => Vector2.Zero;

    public override void PollInput() { }

    public override void ClearInputValues() { }

    public override void Reset() { }

    public override bool TryGetBinding(
        InputDeviceType deviceType, string compositeBindingID, out string binding, bool getCompositeParent)
    {
        binding = Name;
        return true;
    }
}
