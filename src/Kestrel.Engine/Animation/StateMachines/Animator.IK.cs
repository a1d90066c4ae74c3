namespace Kestrel.Engine.Animation;

public sealed partial class Animator
{
    private FigureRig? _rig;

    private FigureRig Rig => _rig ??= new FigureRig(Transform);

    // These last for one IK pass: call them from OnAnimatorIK.

    public void SetLookAtPosition(Vector3 position) => Rig.LookAt.Position = position;

    /// <summary>The overall weight, and the share of the turn that the chest, the head and the eyes each take on.</summary>
    public void SetLookAtWeight(float weight, float body = 0, float head = 1, float eyes = 0) =>
        (Rig.LookAt.Body, Rig.LookAt.Head, Rig.LookAt.Eyes) = (weight * body, weight * head, weight * eyes);

    public void SetIKPosition(IKGoal goal, Vector3 position) => Rig.Hand(goal).Position = position;

    public void SetIKPositionWeight(IKGoal goal, float weight) => Rig.Hand(goal).PositionWeight = weight;

    public void SetIKRotation(IKGoal goal, Quaternion rotation) => Rig.Hand(goal).Rotation = rotation;

    public void SetIKRotationWeight(IKGoal goal, float weight) => Rig.Hand(goal).RotationWeight = weight;

    private void UndoIK() => _rig?.Undo();

    private void RunIK()
    {
        using var adjusters = ScratchList<IAnimatorIK>.Rent();
        foreach (var adjuster in SceneObject.Collect(adjusters.Items))
        {
            if (adjuster is not Behaviour { Enabled: false })
                adjuster.OnAnimatorIK();
        }

        _rig?.Solve();
    }
}

/// <summary>A component beside an <see cref="Animator"/> that aims the head and hands once the clips have posed the figure.</summary>
public interface IAnimatorIK
{
    void OnAnimatorIK();
}

public enum IKGoal
{
    LeftHand,
    RightHand,
}
