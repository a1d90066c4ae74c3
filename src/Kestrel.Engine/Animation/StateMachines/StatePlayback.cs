namespace Kestrel.Engine.Animation;

/// <summary>One visit to a state: how far it has played, and how much of the pose is still its own.</summary>
internal struct StatePlayback(AnimatorState state, float progress)
{
    // Starting from just before 0 lets an event on the very first frame fire.
    private float _eventsSentUpTo = progress == 0 ? -1 : progress;

    public readonly AnimatorState State => state;

    public float Progress { get; private set; } = progress;

    /// <summary>For a state that is fading out: its weight when the latest transition began.</summary>
    public float Share { get; set; }

    public readonly float Length(ReadOnlySpan<float> parameters)
    {
        Span<float> weights = stackalloc float[state.Blend.Clips.Length];
        state.Blend.Weigh(parameters, weights);
        return state.Blend.Length(weights) / state.Speed;
    }

    /// <summary>Plays on, and returns the root motion of that stretch if the state has any.</summary>
    public Vector3? Advance(float deltaTime, ReadOnlySpan<float> parameters, ClipEventQueue events)
    {
        var clips = state.Blend.Clips;
        Span<float> weights = stackalloc float[clips.Length];
        state.Blend.Weigh(parameters, weights);

        var from = Progress;
        Progress += deltaTime * state.Speed / state.Blend.Length(weights);

        Vector3? travel = null;
        var heaviest = 0;
        for (var i = 0; i < clips.Length; i++)
        {
            if (weights[i] > weights[heaviest])
                heaviest = i;
            if (clips[i].RootMotion is not null && (clips[i].IsLooping || from < 1))
                travel = travel.GetValueOrDefault() + weights[i] * (clips[i].TravelAt(Progress) - clips[i].TravelAt(from));
        }

        // Only one clip of a blend speaks, or every footfall would sound twice between a walk and a run.
        if (clips.Length > 0)
            events.Collect(clips[heaviest], _eventsSentUpTo, Progress);
        _eventsSentUpTo = Progress;
        return travel;
    }

    public readonly void AddTo(Pose pose, float weight, ReadOnlySpan<float> parameters)
    {
        var clips = state.Blend.Clips;
        Span<float> weights = stackalloc float[clips.Length];
        state.Blend.Weigh(parameters, weights);
        for (var i = 0; i < clips.Length; i++)
            pose.Add(clips[i], clips[i].TimeAt(Progress), weight * weights[i]);
    }
}
