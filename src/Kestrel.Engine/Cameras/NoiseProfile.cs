namespace Kestrel.Engine.Cameras;

/// <summary>The character of a camera's sway or shake, as layers of smooth noise.</summary>
public sealed class NoiseProfile : DataAsset
{
    [Stored] private List<NoiseLayer> _layers = [];

    /// <summary>The displacement in units and the turn in degrees, both along the camera's own axes.</summary>
    internal (Vector3 Move, Vector3 Turn) Sample(float time)
    {
        var (move, turn) = (Vector3.Zero, Vector3.Zero);
        var lane = 0;
        foreach (var layer in _layers)
        {
            var at = time * layer.Frequency;
            move += layer.Move * new Vector3(Wander(at, lane++), Wander(at, lane++), Wander(at, lane++));
            turn += layer.Turn * new Vector3(Wander(at, lane++), Wander(at, lane++), Wander(at, lane++));
        }

        return (move, turn);
    }

    // Lanes are spaced off the noise's lattice, where it would be zero on every axis at once.
    private static float Wander(float time, int lane) => 2 * Maths.Noise(time + lane * 0.37f, lane * 7.31f + 0.5f) - 1;

    private sealed class NoiseLayer
    {
        public Vector3 Move;
        public Vector3 Turn;

        /// <summary>Swings per second, roughly.</summary>
        public float Frequency = 1;
    }
}
