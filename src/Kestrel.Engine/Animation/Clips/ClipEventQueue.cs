namespace Kestrel.Engine.Animation;

/// <summary>Holds the events that clips have passed until their player is in a state where handlers may safely change it.</summary>
internal sealed class ClipEventQueue
{
    private readonly List<ClipEvent> _passed = [];

    public void Collect(AnimationClip clip, float fromProgress, float toProgress) =>
        clip.CollectEvents(fromProgress, toProgress, _passed);

    /// <summary>Nobody need listen: the footfalls of a shared walk matter on some figures only.</summary>
    public void Send(SceneObject receiver)
    {
        while (_passed.Count > 0)
        {
            var clipEvent = _passed[0];
            _passed.RemoveAt(0);
            receiver.SendMessage(clipEvent.Method, clipEvent.Argument);
        }
    }
}
