namespace Kestrel.Engine.Audio;

/// <summary>The ears for positional sounds, usually on the camera. Without one, such sounds play at full volume.</summary>
public sealed class SoundListener : Behaviour
{
    private static readonly List<SoundListener> EnabledListeners = [];

    [Stored] private SceneObject? _attenuationObject;

    /// <summary>The listener enabled last.</summary>
    public static SoundListener? Current => EnabledListeners.Count > 0 ? EnabledListeners[^1] : null;

    /// <summary>Distances are measured from this object when it is set. Left and right stay the listener's own.</summary>
    public SceneObject? AttenuationObject
    {
        get => _attenuationObject;
        set => _attenuationObject = value;
    }

    internal Vector3 HearingPosition => (_attenuationObject.OrNull() ?? SceneObject).Transform.Position;

    protected override void OnEnable() => EnabledListeners.Add(this);

    protected override void OnDisable() => EnabledListeners.Remove(this);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => EnabledListeners.Clear();
}
