namespace Kestrel.Engine.Input;

/// <summary>The pointer, in pixels from the bottom left of the screen, with its buttons and wheel.</summary>
public sealed class Mouse : InputDevice
{
    public Mouse() : base("Mouse")
    {
        Position = AddPointer("position");
        Delta = AddPointer("delta", relative: true);
        Scroll = AddPointer("scroll", relative: true);
        AddAxes(Position);
        AddAxes(Delta);
        AddAxes(Scroll);
        LeftButton = AddButton("leftButton");
        RightButton = AddButton("rightButton");
        MiddleButton = AddButton("middleButton");
        ForwardButton = AddButton("forwardButton");
        BackButton = AddButton("backButton");
        AddDerived("press", ControlKind.Button, pending => LeftButton.Read(pending).X);
    }

    public InputControl Position { get; }

    /// <summary>Movement in this frame.</summary>
    public InputControl Delta { get; }

    /// <summary>Wheel notches in this frame; positive y is away from the player.</summary>
    public InputControl Scroll { get; }

    public InputControl LeftButton { get; }

    public InputControl RightButton { get; }

    public InputControl MiddleButton { get; }

    public InputControl ForwardButton { get; }

    public InputControl BackButton { get; }

    public void ReportMove(Vector2 position, Vector2 delta)
    {
        Report(Delta, delta);
        Report(Position, position);
    }

    internal override void BeginFrame()
    {
        Delta.Clear();
        Scroll.Clear();
    }

    internal override void OnChanged(InputControl control)
    {
        if (control == LeftButton || control == Position)
            Fingers.Track(Finger.MouseIndex, LeftButton.IsPressed, Position.Value);
    }
}
