/*
 * Adds a colour to a timed transition and announces it only when it differs noticeably.
 */
namespace Quillmoor.Transitions;

/// <summary>A fade to a colour.</summary>
public class ColourFadeTransitionModel : TimedTransitionModel
{
    /// <summary>
    /// The square of 0.00001: a single channel off by 0.001 gives 0.000001 and counts as a new
    /// colour.
    /// </summary>
    private const float SameColourDistanceSquared = 1e-10f;

    [Stored] private Color _transitionColour = Color.Black;

    public event Action<Color>? OnTransitionColourChanged;

    public Color TransitionColour
    {
        get => _transitionColour;
        set => Change.Set(ref _transitionColour, value, OnTransitionColourChanged, IsSame);
    }

    private static bool IsSame(Color a, Color b) => (a - b).ToVector4().LengthSquared() < SameColourDistanceSquared;
}
