namespace Kestrel.BriskActionGraph;

/// <summary>Waits for a number of seconds of game time.</summary>
[OneLine("time")]
public sealed class DelayNode : SingleOutputNode
{
    [Stored] private SharedFloat _time = 1f;

    private float _runningTime;

    public override void OnNodeUpdate()
    {
        _runningTime += Clock.DeltaTime;
        if (_runningTime > _time.Value)
            CompleteSelf();
    }
}
