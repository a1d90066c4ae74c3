namespace Quillmoor.Abilities;

/// <summary>Has an object chase a point along a chain of arcs, and then settle on the last point for one arc's time.</summary>
[OneLine("sceneObject", "leapData")]
public sealed class MoveSceneObjectAlongPathNode : SingleOutputNode
{
    [Stored] private SharedSceneObject _sceneObject = new();
    [Stored] private SharedLeapData _leapData = new();

    private int _currentPathPoint;
    private float _arcProgress;

    public override void OnNodeUpdate()
    {
        var leap = _leapData.Value;
        if (_currentPathPoint < leap.LeapPoints.Count)
            Advance(_sceneObject.Value.Transform, leap);

        if (_currentPathPoint >= leap.LeapPoints.Count)
            CompleteSelf();
    }

    public override void OnValidate()
    {
        RequireAssigned(_sceneObject);
        RequireAssigned(_leapData);
    }

    private void Advance(Transform mover, LeapData leap)
    {
        mover.Position = Vector3.Blend(mover.Position, leap.SamplePath(_currentPathPoint, _arcProgress), Math.Clamp(Clock.DeltaTime * leap.MoveSpeed, 0, 1));
        _arcProgress = leap.GetProgress(_arcProgress, Clock.DeltaTime);
        if (_arcProgress >= 1)
            (_currentPathPoint, _arcProgress) = (_currentPathPoint + 1, 0);
    }
}
