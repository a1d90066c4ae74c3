using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kestrel.Engine.Desktop;

/// <summary>What the renderers of a <see cref="MergedCell"/> have in common.</summary>
/// <param name="Place">Their patch of ground; or, for a mesh larger than a patch, something that sets it apart.</param>
/// <param name="Material">Shared, so its values can change without a new merge.</param>
/// <param name="Layer">For culling masks.</param>
/// <param name="ColourClass">For colour blocking.</param>
/// <param name="CastsShadow">As the renderers say.</param>
internal readonly record struct CellKey(
    (int X, int Z, int Own) Place,
    Material Material,
    int Layer,
    ColourClass ColourClass,
    bool CastsShadow);

/// <summary>Motionless meshes that stand together and look alike, drawn as one. They are merged only when first seen.</summary>
internal sealed class MergedCell(CellKey key) : IDisposable
{
    private readonly HashSet<Mesh> _meshes = [];
    private GeometryBuffer? _buffer;
    private int _meshVersions;
    private bool _isMerged;

    public CellKey Key { get; } = key;

    public HashSet<MeshRenderer> Members { get; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Whether a member's mesh has been edited since <see cref="Measure"/>.</summary>
    public bool HasEditedMesh => _meshVersions != SumMeshVersions();

    /// <summary>Takes stock after the members have changed.</summary>
    public void Measure()
    {
        Bounds? bounds = null;
        _meshes.Clear();
        foreach (var member in Members)
        {
            bounds = bounds?.Including(member.Bounds) ?? member.Bounds;
            _meshes.Add(member.Mesh!);
        }

        (Bounds, _meshVersions, _isMerged) = (bounds ?? Bounds, SumMeshVersions(), false);
    }

    public GeometryBuffer GetBuffer(GL gl, GeometryBatch scratch)
    {
        _buffer ??= new GeometryBuffer(gl);
        if (_isMerged)
            return _buffer;

        scratch.Begin(Quaternion.Identity);
        foreach (var member in Members)
            scratch.AddMesh(member.Mesh!, member.Transform.WorldMatrix);

        _buffer.Fill(scratch, BufferUsageARB.StaticDraw);
        _isMerged = true;
        return _buffer;
    }

    public void Dispose() => _buffer?.Dispose();

    private int SumMeshVersions()
    {
        var sum = 0;
        foreach (var mesh in _meshes)
            sum += mesh.Version;

        return sum;
    }
}
