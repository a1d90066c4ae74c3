using Kestrel.Engine.Input;

namespace Quillmoor.UI;

/// <summary>Holds down whichever <see cref="HoldableButton"/> is under each finger.</summary>
public sealed class HoldableButtonSystem : Behaviour
{
    private readonly Dictionary<Finger, HoldableButton?> _currentHolds = [];

    [Stored] private ScreenQuery _screenQuery = new();

    protected override void OnEnable()
    {
        Fingers.Down += Hold;
        Fingers.Updated += Hold;
        Fingers.Up += Release;
    }

    protected override void OnDisable()
    {
        Fingers.Down -= Hold;
        Fingers.Updated -= Hold;
        Fingers.Up -= Release;
        _currentHolds.Clear();
    }

    private void Hold(Finger finger)
    {
        var button = _screenQuery.Query<HoldableButton>(finger.ScreenPosition);
        if (_currentHolds.GetValueOrDefault(finger) != button)
            Release(finger);

        button?.IsHeld = true;
        _currentHolds[finger] = button;
    }

    // A lifted finger never touches again (each touch is a new finger), so its entry goes even when it holds no button:
    // kept, every tap on empty space would stay in the map for as long as the system is enabled.
    private void Release(Finger finger)
    {
        if (_currentHolds.Remove(finger, out var button) && button.IsAlive())
            button.IsHeld = false;
    }
}
