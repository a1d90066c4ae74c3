/*
 * Copies the character's running state into _isRunning, which the base class reads at each
 * footfall.
 */
using Kestrel.Engine.Content;

namespace Quillmoor;

/// <summary>The player's footsteps, which are heavier while he runs.</summary>
public sealed class PlayerFootstepView : FootstepsView
{
    [Stored, FromSameObject] private Strider.Char _character = null!;

    protected override void OnEnable()
    {
        // The base call subscribes to the footfall signal; without it no step would sound.
        base.OnEnable();
        _character.OnIsRunningChanged += OnRunningChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _character.OnIsRunningChanged -= OnRunningChanged;
    }

    public void OnRunningChanged(bool run) => _isRunning = run;
}
