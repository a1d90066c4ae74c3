namespace Quillmoor;

/// <summary>The points that a character walks along, and how near the last must be to a destination to count as reaching it.</summary>
public sealed class Pathfinder : Behaviour
{
    [Stored] private float _horizontalDistanceThreshold = 0.2f;
    [Stored] private float _verticalDistanceThreshold = 1;
    [Stored] private float _correctionLerpSpeed = 5;
    [Stored] private float _correctionMaxLerpTime = 0.5f;
    [Stored] private List<Vector3> _nodesOnPath = [];
#pragma warning disable CS0169 // Authored paths may carry a pause per node; walking does not stop for it.
    [Stored] private float _nodePause;
#pragma warning restore CS0169
    [Stored] private bool _run;

#pragma warning disable CS0067 // Listeners may subscribe, but a path's end is told through the walker, not here.
    public event Action? OnPathComplete;
#pragma warning restore CS0067

    public float HorizontalDistanceThreshold => _horizontalDistanceThreshold;

    public float VerticalDistanceThreshold => _verticalDistanceThreshold;

    /// <summary>Units a second of the final straight slide onto the destination.</summary>
    public float CorrectionLerpSpeed => _correctionLerpSpeed;

    public float CorrectionMaxLerpTime => _correctionMaxLerpTime;

    public List<Vector3> NodesOnPath
    {
        get => _nodesOnPath;
        set => _nodesOnPath = value;
    }

    public bool Run
    {
        get => _run;
        set => _run = value;
    }

    public void BuildNavPath(IEnumerable<Vector3> pointData) => _nodesOnPath = [.. pointData];

    /// <summary>-1 at the end. Paths only run forwards, whoever walks them.</summary>
    public int GetNextNode(int currentNode, int prevNode, bool playerControlled)
    {
        if (_nodesOnPath.Count == 1)
            return -1;

        // Past the last node too, as on a path cut short under its walker: counting on from there, the path would never end.
        return currentNode < _nodesOnPath.Count - 1 ? currentNode + 1 : -1;
    }

    public bool WillStopAtNextNode(int currentNode) => GetNextNode(currentNode, 0, playerControlled: false) == -1;

    public float GetLengthToNode(int nodeIndex)
    {
        if (nodeIndex <= 0 || nodeIndex >= _nodesOnPath.Count)
            return 0;

        // Segment by segment in floats: Sum() adds floats in a double, and a long path would come out a few bits longer.
        var length = 0f;
        for (var node = 1; node <= nodeIndex; node++)
            length += Vector3.Distance(_nodesOnPath[node - 1], _nodesOnPath[node]);

        return length;
    }

    public float GetTotalLength() => GetLengthToNode(_nodesOnPath.Count - 1);

    protected override void OnWake() => _nodesOnPath = [Transform.Position, .. _nodesOnPath.Skip(1)];
}
