/*
 * Keeps a transform in mixed spaces, world for position and rotation but local for scale, and the
 * controller fills it in one call from a live Transform. Until HasState is set the values are mere
 * defaults, which a reader must not apply.
 */
using Kestrel.Utils;
using Newtonsoft.Json;

namespace Quillmoor.Saving;

/// <summary>Where an object was left: its world position and rotation, and its local scale.</summary>
public sealed class TransformSaveStateModel : SaveStateModel
{
    [JsonProperty] private Vector3 _position;
    /// <summary>
    /// A default Quaternion is all zeros, which is not a valid rotation, so the field starts at
    /// identity.
    /// </summary>
    [JsonProperty] private Quaternion _rotation = Quaternion.Identity;
    [JsonProperty] private Vector3 _scale;
    [JsonProperty] private bool _hasState;

    public event Action<Vector3>? OnPositionChanged;
    public event Action<Quaternion>? OnRotationChanged;
    public event Action<Vector3>? OnScaleChanged;
    public event Action<bool>? OnHasStateChanged;

    public Vector3 Position
    {
        get => _position;
        // Equality is judged by VectorUtil.FuzzyEquals rather than exactly, so float noise need
        // not count as a move.
        set => Change.Set(ref _position, value, OnPositionChanged, VectorUtil.FuzzyEquals);
    }

    public Quaternion Rotation
    {
        get => _rotation;
        set => Change.Set(ref _rotation, value, OnRotationChanged, QuaternionUtil.FuzzyEquals);
    }

    public Vector3 Scale
    {
        get => _scale;
        set => Change.Set(ref _scale, value, OnScaleChanged, VectorUtil.FuzzyEquals);
    }

    public bool HasState
    {
        get => _hasState;
        set => Change.Set(ref _hasState, value, OnHasStateChanged);
    }
}

/// <summary>Records a transform.</summary>
public sealed class TransformSaveStateController(TransformSaveStateModel model)
{
    public void SetState(Transform transform)
    {
        model.Position = transform.Position;
        model.Rotation = transform.Rotation;
        model.Scale = transform.LocalScale;
        // Set last, so that whoever hears OnHasStateChanged finds the other three values filled
        // in.
        model.HasState = true;
    }
}
