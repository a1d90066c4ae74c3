/*
 * Two graph nodes that write the intensity of a light found on a shared scene object. One looks
 * the light up and sets it each time it performs. The other finds it on activation or load, keeps
 * it, and on each update writes the mean of its last 20 random samples.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.BriskActionGraph;

/// <summary>Sets the intensity of an object's light.</summary>
[OneLine("lightObject", "intensity")]
public sealed class SetLightIntensityNode : InstantNode
{
    [Stored] private SharedSceneObject _lightObject = new();
    [Stored] private SharedFloat _intensity = new();

    public override void OnValidate() => RequireAssigned(_lightObject);

    protected override void Perform()
    {
        if (TryGetHeld(_lightObject, out var holder) && TryGetComponentOf<Light>(holder, out var light))
            light.Intensity = _intensity.Value;
    }
}

/// <summary>Flickers an object's light until the route is cancelled or the run ends. Nothing comes after it.</summary>
[OneLine("lightObject")]
public sealed class LightFlickerNode : BaseActionGraphNode
{
    private const int SmoothingSamples = 20;

    [Input] public readonly ControlFlow input;

    private readonly float[] _smoothingArray = new float[SmoothingSamples];
    private float _totalSmoothing;
    private Light? _lightToFlicker;

    [Stored] private SharedSceneObject _lightObject = new();

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        FindLight();
    }

    public override void OnNodeLoaded() => FindLight();

    public override void OnNodeUpdate()
    {
        _totalSmoothing = 0;
        // Shifts the window one place down, dropping the oldest sample, and sums it afresh so that
        // no rounding error builds up. The array starts at zero: a first sample of 1 gives 1 / 20
        // = 0.05, and zeros weigh on the mean for 19 updates.
        for (var i = 0; i < SmoothingSamples - 1; i++)
            _totalSmoothing += _smoothingArray[i] = _smoothingArray[i + 1];

        _totalSmoothing += _smoothingArray[^1] = Rng.ValueInclusive;
        _lightToFlicker?.Intensity = _totalSmoothing / SmoothingSamples;
    }

    public override void OnValidate() => RequireAssigned(_lightObject);

    private void FindLight()
    {
        if (TryGetHeld(_lightObject, out var holder))
            TryGetComponentOf(holder, out _lightToFlicker);
    }
}
