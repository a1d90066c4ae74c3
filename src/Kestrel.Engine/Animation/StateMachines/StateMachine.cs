namespace Kestrel.Engine.Animation;

/// <summary>The parameters, layers, states and transitions that an <see cref="Animator"/> runs. Shared, and never changed.</summary>
public sealed class StateMachine : DataAsset
{
    internal AnimatorParameter[] Parameters { get; set; } = [];

    internal AnimatorLayer[] Layers { get; set; } = [];
}

public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A value that code sets and that transitions and blends read. Every kind is held as a number.</summary>
internal sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind, float InitialValue)
{
    public int Hash { get; } = Animator.Hash(Name);
}

/// <summary>States of which one is current. The first is where the layer starts.</summary>
internal sealed record AnimatorLayer(AnimatorState[] States, AnimatorTransition[] FromAnyState, float Weight, bool IsAdditive);

internal sealed class AnimatorState(string layerName, string name)
{
    public string Name => name;

    public int NameHash { get; } = Animator.Hash(name);

    public int PathHash { get; } = Animator.Hash($"{layerName}.{name}");

    public ClipBlend Blend { get; set; } = ClipBlend.Empty;

    public float Speed { get; set; } = 1;

    /// <summary>Whether transitions enter it at a random point, so that a crowd does not breathe and blink as one.</summary>
    public bool StartsAtRandom { get; set; }

    public AnimatorTransition[] Transitions { get; set; } = [];

    public StateBehaviour[] Behaviours { get; set; } = [];

    public float PickStart() => StartsAtRandom ? Rng.Value : 0;
}

/// <param name="ExitProgress">How far the state must have played first, in lengths of itself.</param>
/// <param name="FadeTime">In seconds.</param>
internal sealed record AnimatorTransition(AnimatorState Target, TransitionCondition[] Conditions, float ExitProgress, float FadeTime);

/// <summary>A test of the parameter at an index.</summary>
internal readonly record struct TransitionCondition(int Parameter, Func<float, float, bool> Compare, float Value, bool IsTrigger);
