namespace Quillmoor.Cameras;

/// <summary>Holds the trailer camera's model for whatever drives it.</summary>
public sealed class TrailerCameraController(TrailerCameraModel model)
{
    public TrailerCameraModel Model => model;
}

/// <summary>Makes sure that play starts with the trailer camera off.</summary>
public sealed class TrailerCameraView : Behaviour
{
    [Stored] private TrailerCameraModel _model = null!;

    protected override void OnEnable() => _model.TrailerCameraEnabled.Value = false;
}
