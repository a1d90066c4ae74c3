using Kestrel.Engine.Rendering;
using Kestrel.Utils;

namespace Kestrel.Geom;

/// <summary>Draws a tube along the points of the <see cref="ISegmentsProvider"/> on its object, without twisting it.</summary>
public sealed partial class TubeRenderer : Behaviour, IStorageCallbacks
{
    [Stored] private float _thickness = 0.5f;
    [Stored] private int _radialResolution = 3;

    /// <summary>Must not be parallel to the first tangent.</summary>
    [Stored, VectorMagnitude] private Vector3 _firstNormal = Vector3.Right;

    /// <summary>The most points drawn. The buffers are sized for it at the start.</summary>
    [Stored] private int _maxLength;

    /// <summary>Off, only the last ring and new ones are built, which suits a trail whose old points stay put.</summary>
    [Stored] private bool _fullRecomputeEveryFrame;

    private readonly MeshBuilder _tubeBuilder = new();
    private ISegmentsProvider? _provider;
    private Vector3[] _normals = [];
    private MeshRenderer? _meshFilter;
    private int _cachedSegmentCount;

    public static void BuildRing(
        MeshBuilder meshBuilder, int segmentCount, Vector3 center, float radius, float v, bool buildTriangles, Quaternion rotation)
    {
        BuildRingWithoutUVs(meshBuilder, segmentCount, center, radius, buildTriangles, rotation);
        BuildRingUVs(meshBuilder, segmentCount, v);
    }

    public static void BuildRingWithoutUVs(
        MeshBuilder meshBuilder, int segmentCount, Vector3 center, float radius, bool buildTriangles, Quaternion rotation)
    {
        var ring = meshBuilder.VertexCount;
        var previousRing = ring - segmentCount;
        var (stepSin, stepCos) = MathF.SinCos(MathUtil.TwoPi / segmentCount);
        var (x, z) = (radius, 0f);
        for (var k = 0; k < segmentCount; k++)
        {
            var offset = rotation * new Vector3(x, 0, z);
            (x, z) = (x * stepCos - z * stepSin, x * stepSin + z * stepCos);
            meshBuilder.AddVertex(center + offset);
            meshBuilder.AddNormal(offset);
            if (!buildTriangles)
                continue;

            var before = (k + segmentCount - 1) % segmentCount;
            meshBuilder.AddTriangle(ring + k, previousRing + k, ring + before);
            meshBuilder.AddTriangle(previousRing + k, previousRing + before, ring + before);
        }
    }

    public static void BuildRingUVs(MeshBuilder meshBuilder, int segmentCount, float v)
    {
        for (var k = 0; k < segmentCount; k++)
            meshBuilder.AddUV(new Vector2((float)k / segmentCount, v));
    }

    void IStorageCallbacks.OnBeforeWrite()
    {
    }

    void IStorageCallbacks.OnAfterRead() =>
        _maxLength = _radialResolution > 0 ? Math.Clamp(_maxLength, 0, ushort.MaxValue / _radialResolution) : 0;

    protected override void OnWake()
    {
        _provider = GetComponent<ISegmentsProvider>();
        _normals = new Vector3[_maxLength];
    }

    protected override void OnEnable() => _meshFilter = GetComponent<MeshRenderer>();

    protected override void OnStart() =>
        _tubeBuilder.Init(_maxLength * (_radialResolution + 1), IndicesOf(_maxLength));

    protected override void OnUpdate()
    {
        if (!_provider.IsAlive() || !_meshFilter.IsAlive())
            return;

        var count = Math.Min(_maxLength, _provider.Count);
        if (count <= 0)
            return;

        // Kept rings of a longer tube would draw, for a frame, points that a shrunk trail no longer has.
        var kept = _fullRecomputeEveryFrame ? 0 : Math.Max(Math.Min(_cachedSegmentCount, count) - 1, 0);
        _tubeBuilder.RollbackTo(kept * _radialResolution, 0, IndicesOf(kept));
        TransportNormals(_provider, Math.Max(kept - 1, 0), count);
        for (var i = kept; i < count; i++)
        {
            var rotation = Quaternion.LookRotation(_normals[i], _provider.Tangent(i));
            BuildRingWithoutUVs(_tubeBuilder, _radialResolution, _provider.Segment(i), _thickness, i != 0, rotation);
        }

        for (var i = 0; i < count; i++)
            BuildRingUVs(_tubeBuilder, _radialResolution, (float)i / count);

        _meshFilter.Mesh = _tubeBuilder.Recalculate();
        _cachedSegmentCount = count;
    }

    protected override void OnDestroy() => _tubeBuilder.Release();

    // A tube of no rings has no joins: counted as rings less one, the default length of 0 would ask for a negative buffer.
    private int IndicesOf(int rings) => Math.Max(rings - 1, 0) * 6 * _radialResolution;

    /// <summary>Turns the normal only as much as the tangent turns, which is what keeps the tube from twisting.</summary>
    private void TransportNormals(ISegmentsProvider provider, int first, int count)
    {
        _normals[0] = _firstNormal;
        for (var i = first; i < count - 1; i++)
        {
            var (from, to) = (provider.Tangent(i), provider.Tangent(i + 1));
            var axis = Vector3.Cross(from, to).Normalized;
            _normals[i + 1] = axis == Vector3.Zero ? _normals[i] : Quaternion.AngleAxis(Vector3.AngleOfDirections(from, to), axis) * _normals[i];
        }
    }
}
