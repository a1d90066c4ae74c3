using Kestrel.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Kestrel.Engine.Desktop;

/// <summary>The graphics card's copies of the meshes that are drawn one at a time, and a buffer for what is drawn once.</summary>
internal sealed class MeshStore(GL gl)
{
    private const int FramesToKeepUnused = 3600;

    private readonly Dictionary<Mesh, (GeometryBuffer Buffer, int Version, int LastUsed)> _entries = [];
    private readonly GeometryBatch _scratch = new();
    private readonly GeometryBuffer _stream = new(gl);

    public GeometryBuffer BufferOf(Mesh mesh)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
            entry = (new GeometryBuffer(gl), -1, 0);

        if (entry.Version != mesh.Version)
        {
            _scratch.Begin(Quaternion.Identity);
            _scratch.AddMesh(mesh, Matrix4x4.Identity);
            entry.Buffer.Fill(_scratch, mesh.IsDynamic ? BufferUsageARB.DynamicDraw : BufferUsageARB.StaticDraw);
        }

        _entries[mesh] = (entry.Buffer, mesh.Version, Clock.FrameCount);
        return entry.Buffer;
    }

    /// <summary>Holds the batch until the next call.</summary>
    public GeometryBuffer Stream(GeometryBatch batch)
    {
        _stream.Fill(batch, BufferUsageARB.StreamDraw);
        return _stream;
    }

    public void Sweep()
    {
        foreach (var (mesh, entry) in _entries)
        {
            if (mesh.IsAlive() && Clock.FrameCount - entry.LastUsed < FramesToKeepUnused)
                continue;

            entry.Buffer.Dispose();
            _entries.Remove(mesh);
        }
    }
}
