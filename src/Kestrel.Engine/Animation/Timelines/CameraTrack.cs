using Kestrel.Engine.Cameras;

namespace Kestrel.Engine.Animation;

/// <summary>Cuts and blends between virtual cameras, whatever their priorities, on the target's camera or else the main one.</summary>
public sealed class CameraTrack : TimelineTrack<CameraShot>
{
    protected override TimelineMixer<CameraShot>? CreateMixer(TimelineDirector director)
    {
        var driver = Target == AnimatedObjects.Self
            ? director.GetComponentInChildren<CameraDriver>() ?? CameraDriver.Main
            : director.Find<CameraDriver>(Target);
        if (driver is not null)
            return new Mixer(driver, Clips.ToDictionary(shot => shot, shot => director.Find<VirtualCamera>(shot.Camera)));

        Log.Error($"The camera track of '{director.Name}' has no CameraDriver to act on.", director);
        return null;
    }

    private sealed class Mixer(CameraDriver driver, Dictionary<CameraShot, VirtualCamera?> cameras) : TimelineMixer<CameraShot>
    {
        public override void Mix(ReadOnlySpan<WeightedClip<CameraShot>> clips) => driver.Override = clips switch
        {
            [] => null,
            [var only] => new CameraOverride(null, cameras[only.Clip], only.Weight),
            [.., var from, var to] => new CameraOverride(cameras[from.Clip], cameras[to.Clip], to.Weight),
        };

        public override void OnStop() => driver.Override = null;
    }
}

/// <summary>A stretch of a timeline seen through the virtual camera of the given name.</summary>
public sealed class CameraShot : TimelineClip
{
    [Stored] private string _camera = "";

    public string Camera => _camera;
}
