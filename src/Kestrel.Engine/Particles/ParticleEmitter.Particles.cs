using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Particles;

// How one particle is born, moves and looks. Each pair of numbers is a range that every particle draws its own value from.
public sealed partial class ParticleEmitter
{
    private const float GoldenAngle = 2.39996f;

    [Stored] private Vector2 _lifetime = Vector2.One;
    [Stored] private Vector2 _speed = Vector2.One;
    [Stored] private Vector2 _size = new(0.2f);
    [Stored] private Vector2 _spin;

    /// <summary>Degrees away from the emitter's up axis: 0 is a jet, 90 a flat ring, 0 to 180 every direction.</summary>
    [Stored] private Vector2 _angle = new(0, 25);

    /// <summary>Half the size of the egg shape that particles start within.</summary>
    [Stored] private Vector3 _area;
    [Stored] private Vector3 _acceleration;
    [Stored] private float _drag;
    [Stored] private List<Color> _colors = [];
    [Stored] private Gradient _colorOverLife = new();
    [Stored] private Curve _sizeOverLife = Curve.Constant(1);
    [Stored] private Mesh? _mesh;
    [Stored] private Texture? _picture;

    /// <summary>Keeps a flat mesh turned to the camera, as a picture always is, instead of tumbling.</summary>
    [Stored] private bool _faceCamera;

    private float _heading;

    public override Texture? Texture => _picture;

    protected override Material DefaultMaterial => _mesh.IsAlive() ? _mesh.Material ?? Material.Default : base.DefaultMaterial;

    public override void Build(GeometryBatch batch)
    {
        var facing = Quaternion.LookRotation(batch.CameraForward, batch.CameraUp);
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * _sizeOverLife.Evaluate(life);
            var color = particle.Color * _colorOverLife.Evaluate(life);
            var degrees = particle.StartDegrees + particle.Spin * particle.Age;
            if (size <= 0)
                continue;

            if (!_mesh.IsAlive())
            {
                batch.AddBillboard(particle.Position, new Vector2(size), degrees, color);
                continue;
            }

            var rotation = _faceCamera ? facing * Quaternion.Euler(0, 0, degrees) : Quaternion.AngleAxis(degrees, particle.Axis);
            batch.AddMesh(_mesh, particle.Position, rotation, new Vector3(size), color);
        }
    }

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

    private Particle Spawn()
    {
        // Drawing the cosine spreads directions evenly over the sphere; drawing the angle would crowd the pole.
        var height = Draw(Vector2.Cos(Vector2.DegreesToRadians(_angle)));

        // Stepping round by the golden angle leaves no gaps in a ring, as chance would with so few particles.
        _heading = (_heading + GoldenAngle + Rng.Range(-0.05f, 0.05f)) % MathF.Tau;
        var (sin, cos) = float.SinCos(_heading);
        var outward = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        return new Particle
        {
            Position = Transform.TransformPoint(Rng.InsideUnitSphere * _area),
            Velocity = Transform.TransformVector(new Vector3(cos * outward, height, sin * outward)) * Draw(_speed),
            Lifetime = MathF.Max(Draw(_lifetime), 0.001f),
            Size = Draw(_size) * MathF.Abs(Transform.WorldScale.Y),
            Color = _colors.Count > 0 ? _colors[Rng.Range(0, _colors.Count)] : Color.White,
            Axis = Rng.OnUnitSphere,
            Spin = Draw(_spin),
            StartDegrees = _spin == Vector2.Zero ? 0 : Rng.Range(0f, 360f),
        };
    }

    private void Move(ref Particle particle, float deltaTime)
    {
        particle.Age += deltaTime;
        particle.Velocity = (particle.Velocity + _acceleration * deltaTime) * MathF.Exp(-_drag * deltaTime);
        particle.Position += particle.Velocity * deltaTime;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        public float StartDegrees;
    }
}
