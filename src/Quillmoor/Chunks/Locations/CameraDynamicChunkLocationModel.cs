namespace Kestrel.Chunks;

/// <summary>The chunks that a camera sees from a fixed pose.</summary>
public sealed class CameraDynamicChunkLocationModel : DynamicChunkLocationModel
{
    [Stored] private Vector3 _position;
    [Stored] private Quaternion _rotation = Quaternion.Identity;
    [Stored] private float _fov = 40;

    public Vector3 Position { get => _position; set => _position = value; }
    public Quaternion Rotation { get => _rotation; set => _rotation = value; }

    /// <summary>The vertical field of view, in degrees.</summary>
    public float Fov { get => _fov; set => _fov = value; }
}
