/*
 * Brings a script's target within reach of the player's hands, advancing the game through the run
 * while it waits. Aim yields a screen point and leaves the pressing to its caller, Select moves
 * the game's current selection by flicks, and Choose uses one or the other according to the device
 * in hand. Both waits share one time limit and end in a PlayException when it passes.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Quillmoor.Tools.Playing;

/// <summary>
/// Gets to a control as a player would: by waiting for it to settle and pointing, or by stepping the selection over.
/// </summary>
internal sealed class MenuPilot(GameRun run, Hands hands)
{
    private const double PatienceSeconds = 15;
    private const int MostSteps = 80;

    /// <summary>Waits until the target stands still and, if it is a control, until a press on it would work.</summary>
    public Vector2 Aim(Target target)
    {
        if (target.ScreenPoint is { } fixedPoint)
            return fixedPoint;
        if (target.WorldPoint is { } place)
            return RectTransform.WorldToScreen(SceneCamera.Main, place);

        Vector2? point = null;
        return run.WaitUntil(HasSettled, PatienceSeconds) ? point!.Value : throw NotReady(target);

        bool HasSettled()
        {
            // The first look never succeeds, as there is no earlier point to compare with, and a
            // look that finds nothing starts the comparison over. Points 100 and then 100.4 count
            // as settled, 100 and then 103 do not. Success therefore implies that the point is
            // set.
            var before = point;
            point = target.Present.FirstOrDefault(CanBePressed) is { } found ? Eyes.PointOf(found) : null;
            return (point - before)?.Length() < 1;
        }
    }

    public void Choose(Target target)
    {
        if (hands.Device == PlayDevice.Touch)
        {
            hands.Tap(Aim(target));
            return;
        }

        Select(target);
        hands.Press(hands.ButtonFor("Confirm"));
    }

    public void Select(Target target)
    {
        Selectable? goal = null;
        // A selection must exist as well as the goal, since each step is worked out from the
        // selected control's position.
        if (!run.WaitUntil(() => (goal = FindControl(target)) is not null && EventSystem.Current?.Selected is not null, PatienceSeconds))
            throw NotReady(target);

        // Remembers which direction was tried from which control, so that a flick that led nowhere
        // or round in a circle is not repeated. Once a control has no untried direction left, the
        // lookup gives zero and the loop ends.
        var tried = new HashSet<(SceneObject, Vector2)>();
        for (var step = 0; step < MostSteps && EventSystem.Current?.Selected is { } selected && !goal!.IsSelected; step++)
        {
            var offset = Eyes.PointOf(goal.Transform) - Eyes.PointOf(selected.Transform);
            var direction = Directions(offset).FirstOrDefault(candidate => tried.Add((selected, candidate)));
            if (direction == Vector2.Zero)
                break;

            hands.Flick(direction);
        }

        if (!goal!.IsSelected)
            throw new PlayException($"The selection does not get to {target}.");
    }

    /// <summary>Rows first, since left and right change the value of an option that happens to be selected.</summary>
    private static Vector2[] Directions(Vector2 offset)
    {
        const float sameRowPixels = 10;
        var vertical = new Vector2(0, Maths.Sign(offset.Y));
        var horizontal = new Vector2(Maths.Sign(offset.X), 0);
        // An offset of (200, -30) tries down, right, then up; (200, 4) counts as the same row and
        // tries right first.
        return MathF.Abs(offset.Y) > sameRowPixels ? [vertical, horizontal, -vertical] : [horizontal, vertical, -vertical];
    }

    private static bool IsListening(Selectable control) => control.IsInteractable && EventSystem.Current is { Enabled: true };

    private static Selectable? FindControl(Target target) =>
        target.Candidates.Select(found => found.GetComponentInParent<Selectable>() ?? found.GetComponentInChildren<Selectable>())
            .FirstOrDefault(control => control is not null && IsListening(control));

    /// <summary>
    /// Something outside any control only has to be present. Within a control, the raycast at its
    /// point must also hit that control's own hierarchy, which rules out one that is covered.
    /// </summary>
    private static bool CanBePressed(Transform found) => found.GetComponentInParent<Selectable>() is not { } control
        || (IsListening(control) && UIRaycast.Find(Eyes.PointOf(found))?.Transform.IsChildOf(control.Transform) == true);

    private static PlayException NotReady(Target target) => new(target.Present.Any()
        ? $"{target} is there, but it is covered, switched off, still moving, or nothing is selected to start from."
        : $"{target} did not appear within {PatienceSeconds} s.");
}
