/*
 * Drives one hand's IK goal from a short list of commands, oldest first. AddTarget trims the list
 * so that it never holds more than two, which is what the cases in OnAnimatorIK count on. Update
 * moves the commands on in time, and OnAnimatorIK applies them: one alone, or the newer with the
 * older to blend from.
 */
using Kestrel.Engine.Animation;

namespace Strider;

/// <summary>Takes one hand from target to target, cross-fading between the last two.</summary>
public sealed class IKLimbController
{
    private readonly List<IKCommand> ikCommands = [];
    private bool isControlling;

    public void AddTarget(Transform? targetTransform, Curve? transitionCurve, bool isInstant = false)
    {
        if (!targetTransform.IsAlive() || transitionCurve is null)
            return;

        // Only the newest command is worth blending from, and with the one added below the list
        // stays within two.
        if (ikCommands.Count > 1)
            ikCommands.RemoveRange(0, ikCommands.Count - 1);

        if (ikCommands is [var current])
        {
            if (current.HasTarget(targetTransform) && !current.IsInTransition)
                return;

            // A command still in transition is dropped, not blended from, so the new one starts
            // alone.
            if (isInstant || current.IsInTransition)
                ikCommands.Clear();
            else
                current.Deactivate(transitionCurve);
        }

        ikCommands.Add(new IKCommand(targetTransform, transitionCurve, isInstant));
        isControlling = true;
    }

    public void Clear(bool isInstant)
    {
        if (isInstant)
            ikCommands.Clear();
        else
            ikCommands.ForEach(command => command.Deactivate());
    }

    public IKCommand? GetLastActiveCommand() => ikCommands is [.., { IsActive: true } newest] ? newest : null;

    public void Update()
    {
        foreach (var command in ikCommands)
            command.Update(Clock.DeltaTime);
    }

    public void OnAnimatorIK(Animator animator, IKGoal goal)
    {
        if (!isControlling)
            return;

        switch (ikCommands)
        {
            // The weight is zeroed once, then isControlling keeps this class off the goal until
            // the next AddTarget.
            case []:
                animator.SetIKPositionWeight(goal, 0);
                isControlling = false;
                break;
            case [var only]:
                only.OnAnimatorIK(animator, goal);
                break;
            case [{ IsReadyToDestroy: true }, _]:
                ikCommands.RemoveAt(0);
                break;
            case [var older, var newer]:
                newer.OnAnimatorIK(animator, goal, older);
                break;
        }
    }
}
