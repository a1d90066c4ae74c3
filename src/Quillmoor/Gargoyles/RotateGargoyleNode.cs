namespace Quillmoor;

/// <summary>Turns a gargoyle a quarter, waits for its view to finish, and passes if it then faces the right way.</summary>
[OneLine("gargoyle")]
public sealed class RotateGargoyleNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;
    [Output] public readonly ControlFlow pass;
    [Output] public readonly ControlFlow fail;

    [Stored] private SharedGargoyleModel _gargoyle = new();

    private GargoyleModel? _turning;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        Listen();
        new GargoyleController(_gargoyle.Value).RotateClockwise();
    }

    // The new direction was saved, and the view turns to it when it appears.
    public override void OnNodeLoaded() => Listen();

    public override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();
        StopListening();
    }

    public override void OnNodeCancelled()
    {
        base.OnNodeCancelled();
        StopListening();
    }

    public void OnRotationComplete(bool isComplete)
    {
        if (isComplete)
            CompleteSelf();
    }

    public override IEnumerable<NodePort> GetOutputPorts() => OnlyPort(_gargoyle.Value.IsFacingTarget ? nameof(pass) : nameof(fail));

    public override void OnValidate() => RequireAssigned(_gargoyle);

    protected override void OnDestroy() => StopListening();

    private void Listen()
    {
        _turning = _gargoyle.Value;
        _turning.OnRotationComplete += OnRotationComplete;
    }

    private void StopListening() => _turning?.OnRotationComplete -= OnRotationComplete;
}

/// <summary>Holds while a gargoyle faces the right way.</summary>
[OneLine("gargoyle")]
public sealed class GargoyleRotationRequirement : DataRequirement
{
    [Stored] private SharedGargoyleModel _gargoyle = new();

    public override bool IsValid() => _gargoyle.Value is { IsFacingTarget: true };

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "GargoyleRotationRequirement: Gargoyle Data model not set!", _gargoyle);
}
