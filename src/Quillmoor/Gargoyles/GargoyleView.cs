using Kestrel;
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Tweening;
using Quillmoor.Cameras;

namespace Quillmoor;

/// <summary>Turns the statue as its model says, with a rumble and a shake, and reports the end of each turn.</summary>
public sealed class GargoyleView : Behaviour
{
    [Stored, InspectInline] private GargoyleModel _model = null!;

    private Tweener? _gargoyleRotator;
    private SoundInstance? _rotationAudio;

    public GargoyleModel Model => _model;

    private GargoyleController Controller => field ??= new GargoyleController(_model);
    private SFXEventController Sounds => field ??= new SFXEventController();
    private CameraShakeController Shaker => field ??= new CameraShakeController(_model.Camera);

    protected override void OnWake() => Transform.Rotation = Facing(_model.StartingDirection);

    protected override void OnEnable()
    {
        _model.OnCurrentDirectionChanged += OnDirectionChanged;
        TurnTo(_model.CurrentDirection);
    }

    protected override void OnDisable() => _model.OnCurrentDirectionChanged -= OnDirectionChanged;

    protected override void OnDestroy() => _gargoyleRotator?.Stop();

    private static Quaternion Facing(GargoyleDirection direction) => Quaternion.LookRotation(GargoyleModel.CompassDirections[(int)direction]);

    private void OnDirectionChanged(GargoyleDirection direction)
    {
        TurnTo(direction);
        Shaker.RequestCameraShake(_model.CameraShakeData, _model.RotationTime);
        if (Sounds.TryPlayAttached(_model.RumbleAudio, out _rotationAudio, SceneObject))
            AudioManager.Instance?.RegisterInstance(_rotationAudio);
    }

    // A turn still under way is left to run out. The newer one moves the statue, and the first of the two to end is the one
    // that reports the turn complete.
    private void TurnTo(GargoyleDirection direction) =>
        _gargoyleRotator = Transform.TweenRotation(Facing(direction), _model.RotationTime).OnComplete(OnTurned);

    private void OnTurned()
    {
        // The effects stop before the turn is reported: the graph goes on from the report at once, and a shake that it starts
        // there, or a second turn's rumble, would be stopped as soon as it began.
        Shaker.StopCameraShake();
        _rotationAudio?.Stop();
        Controller.CompleteRotation();
    }
}

/// <summary>For authors: among the markers, shows the way that the gargoyle beside it starts and the way that it should face.</summary>
public sealed class GargoyleUtility : Behaviour, IMarkerSource
{
    [Stored, FromSameObject] private GargoyleView _view = null!;

    public void OnDrawMarkers(bool isSelected)
    {
        DrawDirection(_view.Model.StartingDirection, Color.White);
        DrawDirection(_view.Model.TargetRotation, new Color(0, 1, 0, 1));
    }

    private void DrawDirection(GargoyleDirection direction, Color colour) =>
        Markers.DrawArrow(Transform.Position, Transform.Position + GargoyleModel.CompassDirections[(int)direction], colour);
}
