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
    private int _oldestSample;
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
        _smoothingArray[_oldestSample] = Rng.Value;
        _oldestSample = (_oldestSample + 1) % SmoothingSamples;
        _lightToFlicker?.Intensity = _smoothingArray.Sum() / SmoothingSamples;
    }

    public override void OnValidate() => RequireAssigned(_lightObject);

    private void FindLight()
    {
        if (TryGetHeld(_lightObject, out var holder))
            TryGetComponentOf(holder, out _lightToFlicker);
    }
}
