using Kestrel.Engine.Audio;
using Kestrel.Engine.Physics;

namespace Quillmoor;

/// <summary>Steps that sound by the layer of the ground, for a figure that has no surface system. A clip's event plays them.</summary>
public sealed class FootstepSounds : Behaviour
{
    private const float DetermineTerrainDelay = 0.1f;
    private const float RayLength = 2;

    private CastHit[] _hits = new CastHit[16];

    [Stored] private CURRENT_TERRAIN _currentTerrain;

    private float _currentDelay = DetermineTerrainDelay;

    public enum CURRENT_TERRAIN
    {
        GRASS,
        DIRT,
        WOOD,
        STONE,
    }

    public void SelectAndPlayFootstep()
    {
        if (SoundSystem.CreateInstance(SoundSystem.FindEvent("event:/Player Character SFX/Footsteps")) is not { } step)
            return;

        step.SetParameter("Terrain", _currentTerrain switch
        {
            CURRENT_TERRAIN.STONE => 1,
            CURRENT_TERRAIN.DIRT => 2,
            CURRENT_TERRAIN.WOOD => 3,
            _ => 0,
        });
        step.Position = Transform.Position;
        step.Start();
        step.Release();
    }

    protected override void OnUpdate()
    {
        _currentDelay -= Clock.DeltaTime;
        if (_currentDelay > 0)
            return;

        _currentDelay = DetermineTerrainDelay;
        var count = GroundHits();
        foreach (var hit in _hits.AsSpan(0, count))
        {
            _currentTerrain = Layers.NameOf(hit.Collider.SceneObject.Layer) switch
            {
                "Stone" => CURRENT_TERRAIN.STONE,
                "Wood" => CURRENT_TERRAIN.WOOD,
                "Grass" => CURRENT_TERRAIN.GRASS,
                "Dirt" => CURRENT_TERRAIN.DIRT,
                _ => _currentTerrain,
            };
        }
    }

    /// <summary>Every hit under the feet, nearest first: a full buffer may have left the farthest out, and the farthest decides.</summary>
    private int GroundHits()
    {
        int count;
        while ((count = PhysicsWorld.RaycastAll(Transform.Position, -Vector3.Up, _hits, RayLength)) == _hits.Length)
            _hits = new CastHit[_hits.Length * 2];

        return count;
    }
}
