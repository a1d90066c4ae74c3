namespace Kestrel.Engine.Rendering;

/// <summary>Applies a <see cref="VolumeProfile"/> to every camera with post-processing, while it is enabled.</summary>
public sealed class Volume : Behaviour
{
    private static readonly List<Volume> EnabledVolumes = [];

    [Stored] private VolumeProfile? _profile;
    [Stored] private float _priority;
    [Stored] private float _weight = 1;

    public VolumeProfile? Profile { get => _profile; set => _profile = value; }

    /// <summary>Where volumes overlap, the higher priority is applied last.</summary>
    public float Priority { get => _priority; set => _priority = value; }

    /// <summary>From 0 to 1: how fully the profile takes over from those below it.</summary>
    public float Weight { get => _weight; set => _weight = value; }

    /// <summary>What all the enabled volumes add up to.</summary>
    public static PictureGrade Combine()
    {
        EnabledVolumes.Sort(static (a, b) => (a._priority, a.InstanceId).CompareTo((b._priority, b.InstanceId)));
        var grade = PictureGrade.Neutral;
        foreach (var volume in EnabledVolumes)
            volume._profile.OrNull()?.ApplyTo(ref grade, Maths.Clamp01(volume._weight));

        return grade;
    }

    protected override void OnEnable() => EnabledVolumes.Add(this);

    protected override void OnDisable() => EnabledVolumes.Remove(this);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => EnabledVolumes.Clear();
}
