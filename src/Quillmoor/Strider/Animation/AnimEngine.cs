namespace Strider;

/// <summary>Turns what a character's motor is doing into animation. An engine overrides what its kind of figure can show.</summary>
public class AnimEngine : DataAsset
{
    public TurningStyle turningStyle = TurningStyle.Script;
    public bool isSpriteBased;

    public bool updateHeadAlways { get; protected set; }

    public virtual bool IKEnabled => false;

    protected Char character { get; private set; } = null!;

    public virtual void Declare(Char owner) => (character, turningStyle, isSpriteBased) = (owner, TurningStyle.Script, false);

    public virtual void CharSettingsGUI() { }

    public virtual void PlayIdle() { }

    public virtual void PlayWalk() { }

    public virtual void PlayRun() { }

    public virtual void PlayTalk() { }

    public virtual void PlayVertical() { }

    public virtual void PlayJump() => PlayIdle();

    public virtual void PlayTurnLeft() => PlayIdle();

    public virtual void PlayTurnRight() => PlayIdle();

    /// <param name="angles">Yaw and pitch.</param>
    public virtual void TurnHead(Vector2 angles) { }

    public virtual void OnSetExpression() { }
}
