/*
 * Passes a character's movement to its animator as named parameters. Walking, running and talking
 * share PlayIdle, because the speed written there is what tells the gaits apart. Every value ends
 * in the float Write, which does nothing for a parameter with no name or a character with no
 * animator.
 */
namespace Strider;

/// <summary>Animates a jointed figure by writing the parameters of its animator, which blends the gaits by speed.</summary>
public sealed class AnimEngine_Gaitwork : AnimEngine
{
    public override bool IKEnabled => true;

    public override void Declare(Char owner)
    {
        // Must come first: the base sets the turning style to Script, which would undo the choice
        // made next.
        base.Declare(owner);
        (turningStyle, updateHeadAlways) = (TurningStyle.RootMotion, owner.ikHeadTurning);
    }

    public void MoveCharacter() => Write(character.moveSpeedParameter, character.GetMoveSpeed(reduceNonFacing: true));

    public override void PlayIdle()
    {
        MoveCharacter();
        Write(character.turnParameter, character.GetTurnFloat());
        // Also takes back the true that PlayJump wrote, once the character is no longer jumping.
        if (character.IsPlayer)
            Write(character.jumpParameter, character.isJumping);
    }

    public override void PlayWalk() => PlayIdle();

    public override void PlayRun() => PlayIdle();

    public override void PlayTalk() => PlayIdle();

    public override void PlayVertical()
    {
        Write(character.verticalMovementParameter, character.GetHeightChange());
        // Write would skip a nameless parameter anyway; testing here spares the ground check too.
        if (character.isGroundedParameter.Length > 0)
            Write(character.isGroundedParameter, character.IsGrounded(reportError: true));
    }

    public override void PlayJump()
    {
        if (character.IsPlayer)
            Write(character.jumpParameter, true);
    }

    public override void TurnHead(Vector2 angles)
    {
        Write(character.headYawParameter, angles.X);
        Write(character.headPitchParameter, angles.Y);
    }

    private void Write(string parameter, bool value) => Write(parameter, value ? 1 : 0);

    private void Write(string parameter, float value)
    {
        if (parameter.Length > 0)
            character.GetAnimator()?.SetFloat(parameter, value);
    }
}
