/*
 * Finger down and update events both go to Hold, which finds the button under the finger, releases
 * the one it has left and presses the new one; Lift ends the hold. _currentHolds links these calls
 * by remembering what each finger was last over, with null for no button.
 */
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
        Fingers.Up += Lift;
    }

    protected override void OnDisable()
    {
        Fingers.Down -= Hold;
        Fingers.Updated -= Hold;
        Fingers.Up -= Lift;
        _currentHolds.Clear();
    }

    private void Hold(Finger finger)
    {
        var button = _screenQuery.Query<HoldableButton>(SceneObject, finger.ScreenPosition);
        if (_currentHolds.TryGetValue(finger, out var held) && held != button)
        {
            Release(held);
            // TryAdd below does not overwrite, so the old entry must go before the new button can
            // be recorded.
            _currentHolds.Remove(finger);
        }

        button?.IsHeld = true;
        _currentHolds.TryAdd(finger, button);
    }

    /// <summary>Lets go of the finger's button. An entry that holds none stays until the finger touches again.</summary>
    private void Lift(Finger finger)
    {
        if (_currentHolds.GetValueOrDefault(finger) is not { } held || !held.IsAlive())
            return;

        held.IsHeld = false;
        _currentHolds.Remove(finger);
    }

    private static void Release(HoldableButton? button)
    {
        // The button is null when the finger was last over none.
        if (button.IsAlive())
            button.IsHeld = false;
    }
}
