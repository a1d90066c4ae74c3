using Kestrel.Engine.Animation;

namespace Strider;

/// <summary>Makes the character that it is bound to look at things during a cutscene.</summary>
public sealed class HeadTurnTrack : TimelineTrack<HeadTurnShot>
{
    protected override TimelineMixer<HeadTurnShot>? CreateMixer(TimelineDirector director) =>
        director.Find<Char>(Target) is { } character
            ? new HeadTurnMixer(character, Clips.ToDictionary(shot => shot, shot => shot.CreateBehaviour(director)))
            : null;
}

/// <summary>A stretch of a timeline spent looking at the object of the given name.</summary>
public sealed class HeadTurnShot : TimelineClip
{
    public string headTurnTarget = "";
    public Vector3 localSpaceOffset;

    internal HeadTurnTimelineBehaviour CreateBehaviour(TimelineDirector director) =>
        new(director.Find<Transform>(headTurnTarget), localSpaceOffset);
}

/// <summary>A <see cref="HeadTurnShot"/> with its target found in the scene.</summary>
public sealed record HeadTurnTimelineBehaviour(Transform? headTurnTarget, Vector3 headTurnOffset)
{
    public bool IsValid => headTurnTarget.IsAlive();
}
