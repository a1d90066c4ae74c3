/*
 * Puts objects into the character's hands by parenting them to the hand bones, with one remembered
 * object for each hand. ReleaseHeldObjects detaches those that still hang somewhere under the
 * character.
 */
namespace Strider;

public partial class Char
{
    public Transform? leftHandBone;
    public Transform? rightHandBone;

    private SceneObject? leftHandHeldObject;
    private SceneObject? rightHandHeldObject;

    public IKLimbController leftHandIKController { get; } = new();

    public IKLimbController rightHandIKController { get; } = new();

    public bool HoldObject(SceneObject? objectToHold, Hand hand)
    {
        if (!objectToHold.IsAlive())
            return false;

        (hand == Hand.Left ? ref leftHandHeldObject : ref rightHandHeldObject) = objectToHold;
        var bone = hand == Hand.Left ? leftHandBone : rightHandBone;
        if (!bone.IsAlive())
        {
            Log.Info($"Character {Name} cannot hold object {objectToHold.Name} - no hand bone found.", this);
            return false;
        }

        objectToHold.Transform.SetParent(bone);
        // Zeroed after parenting, because the local position is measured from the bone; the
        // rotation is not set.
        objectToHold.Transform.LocalPosition = Vector3.Zero;
        return true;
    }

    public void ReleaseHeldObjects()
    {
        foreach (var held in (ReadOnlySpan<SceneObject?>)[leftHandHeldObject, rightHandHeldObject])
        {
            // An object that has since been moved to a parent outside the character stays where it
            // is.
            if (held.IsAlive() && held.Transform.IsChildOf(Transform))
                held.Transform.SetParent(null);
        }
    }
}
