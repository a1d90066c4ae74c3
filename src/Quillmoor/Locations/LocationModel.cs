using Kestrel.Engine.Content;
using Kestrel.Utils;

namespace Quillmoor;

/// <summary>A place in the world: a position, a facing, and the scene that it lies in.</summary>
public class LocationModel : BaseDataModel
{
    [Stored] private Vector3 _position;
    [Stored] private Quaternion _rotation = Quaternion.Identity;
    [Stored] private string _scenePath = "";

    public event Action<Vector3>? OnPositionChanged;
    public event Action<Quaternion>? OnRotationChanged;
    public event Action<string>? OnSceneChanged;

    public virtual Vector3 Position
    {
        get => _position;
        set => Change.Set(ref _position, value, OnPositionChanged, static (a, b) => a.IsCloseTo(b));
    }

    public virtual Quaternion Rotation
    {
        get => _rotation;
        set => Change.Set(ref _rotation, value, OnRotationChanged, static (a, b) => a.IsCloseTo(b));
    }

    /// <summary>The address of a region's scene.</summary>
    public string ScenePath
    {
        get => _scenePath;
        set => Change.Set(ref _scenePath, value, OnSceneChanged);
    }

    /// <summary>Whether the two are exactly the same place. They remain two objects to <c>==</c> and to collections.</summary>
    public bool Equals(LocationModel other) =>
        ScenePath == other.ScenePath && Position == other.Position && Rotation.Equals(other.Rotation);

    public bool FuzzyEquals(LocationModel other) =>
        ScenePath == other.ScenePath && Position.FuzzyEquals(other.Position) && Rotation.FuzzyEquals(other.Rotation);

    public override void OnImported(ImportInfo info)
    {
        base.OnImported(info);
        if (_scenePath.Length == 0)
            return;

        // Any tail of the address may be written, but regions are matched by the whole.
        if (new SceneReference(_scenePath).Address is { Length: > 0 } address)
            _scenePath = address;
        else
            info.ReportError($"There is no scene '{_scenePath}'.");
    }
}
