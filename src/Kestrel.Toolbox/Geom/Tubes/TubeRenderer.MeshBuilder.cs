using Kestrel.Engine.Rendering;

namespace Kestrel.Geom;

public sealed partial class TubeRenderer
{
    /// <summary>Buffers of a fixed size around one mesh, for geometry that is rewritten every frame.</summary>
    public sealed class MeshBuilder
    {
        private Mesh? _mesh;
        private bool _meshTooBig;
        private Vector3[] _vertices = [];
        private Vector3[] _normals = [];
        private Vector2[] _uvs = [];
        private int[] _indices = [];

        public int VertexCount { get; private set; }

        public int NormalCount { get; private set; }

        public int UvCount { get; private set; }

        public int IndexCount { get; private set; }

        public void Init(int maxVerts, int maxIndices)
        {
            _vertices = new Vector3[maxVerts];
            _normals = new Vector3[maxVerts];
            _uvs = new Vector2[maxVerts];
            _indices = new int[maxIndices];
            _mesh = new Mesh { IsDynamic = true };
        }

        /// <summary>One vertex too many spoils the builder for good.</summary>
        public void AddVertex(Vector3 newVertex)
        {
            if (VertexCount < _vertices.Length)
            {
                _vertices[VertexCount++] = newVertex;
            }
            else if (!_meshTooBig)
            {
                _meshTooBig = true;
                Log.Error("Exceeded mesh vert limit! Mesh will disappear!");
            }
        }

        // Only vertices are counted against the capacity. Past the end of its array a normal, coordinate or triangle has
        // nowhere to go and is dropped: by then the vertices have overflowed too, and the mesh is gone.
        public void AddNormal(Vector3 newNormal)
        {
            if (NormalCount < _normals.Length)
                _normals[NormalCount++] = newNormal;
        }

        public void AddUV(Vector2 newUV)
        {
            if (UvCount < _uvs.Length)
                _uvs[UvCount++] = newUV;
        }

        public void AddTriangle(int index0, int index1, int index2)
        {
            if (IndexCount + 3 > _indices.Length)
                return;

            _indices[IndexCount++] = index0;
            _indices[IndexCount++] = index1;
            _indices[IndexCount++] = index2;
        }

        public void SetVertex(int index, Vector3 v) => _vertices[index] = v;

        public void Restart() => RollbackTo(0, 0);

        public void RollbackTo(int vertCount, int triIndexCount) => RollbackTo(vertCount, vertCount, triIndexCount);

        public void RollbackTo(int vertCount, int uvCount, int triIndexCount) =>
            (VertexCount, NormalCount, UvCount, IndexCount) = (vertCount, vertCount, uvCount, triIndexCount);

        /// <summary>The mesh as the buffers now describe it, or null after an overflow.</summary>
        public Mesh? Recalculate()
        {
            if (_meshTooBig || _mesh is null)
                return null;

            // The mesh takes whole arrays, so what is unused collapses onto the first vertex: no area, and no effect on the bounds.
            _vertices.AsSpan(VertexCount).Fill(VertexCount > 0 ? _vertices[0] : Vector3.Zero);
            _indices.AsSpan(IndexCount).Clear();
            _mesh.Vertices = _vertices;
            _mesh.Triangles = _indices;
            if (NormalCount == VertexCount)
                _mesh.Normals = _normals;

            if (UvCount == VertexCount)
                _mesh.UVs = _uvs;

            return _mesh;
        }

        internal void Release() => Destroy(_mesh);
    }
}
