/*
 * Writes numbers into a material's shader properties, at once or over time. The timed node takes
 * its starting value when it is activated or loaded, then adds up frame time and writes a blended
 * value at each update until the time is up.
 */
using Kestrel.Engine.Rendering;

namespace Quillmoor;

/// <summary>A shared material.</summary>
public sealed class SharedMaterial : SharedVariable<Material>;

/// <summary>Sets a number of a material's shader.</summary>
[OneLine("material", "materialParameter", "targetValue")]
public sealed class SetMaterialValueNode : InstantNode
{
    [Stored] private SharedMaterial _material = new();
    [Stored] private SharedString _materialParameter = new();
    [Stored] private SharedFloat _targetValue = 1f;

    public override void OnValidate() => RequireAssigned(_material);

    protected override void Perform() => _material.Value.Properties.Set(_materialParameter.Value, _targetValue.Value);
}

/// <summary>Moves a number of a material's shader evenly to a new value, and waits until it is there.</summary>
[OneLine("material", "materialParameter", "targetValue", "transitionTime")]
public sealed class TransitionMaterialValueNode : SingleOutputNode
{
    [Stored] private SharedMaterial _material = new();
    [Stored] private SharedString _materialParameter = new();
    [Stored] private SharedFloat _transitionTime = new();
    [Stored] private SharedFloat _targetValue = 1f;

    /// <summary>
    /// Seconds elapsed, not a fraction; the update divides it by the transition time.
    /// </summary>
    private float _progress;
    private float _startingValue;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        OnNodeLoaded();
    }

    /// <summary>
    /// The start is read from the material itself, so after a load the move sets out from whatever
    /// value the material has then.
    /// </summary>
    public override void OnNodeLoaded() => _startingValue = _material.Value.Properties.GetFloat(_materialParameter.Value);

    public override void OnNodeUpdate()
    {
        _progress += Clock.DeltaTime;
        // Testing for the end first avoids dividing by a transition time of zero and lands exactly
        // on the target when a frame overshoots. From 0 to 1 over 2 seconds, 0.5 seconds writes
        // 0.25 and 2.1 seconds writes 1.
        var isDone = _progress >= _transitionTime.Value;
        var value = isDone ? _targetValue.Value : Maths.Lerp(_startingValue, _targetValue.Value, _progress / _transitionTime.Value);
        _material.Value.Properties.Set(_materialParameter.Value, value);
        if (isDone)
            CompleteSelf();
    }

    public override void OnValidate() => RequireAssigned(_material);
}
