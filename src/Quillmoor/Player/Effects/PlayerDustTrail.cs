/*
 * Starts and stops a dust emitter on three signals: the character's running and moving changes,
 * and a flag that permits dust. The last running state is kept, because the moving signal does not
 * carry it. Whichever signal comes, the outcome is a Play or Stop on the emitter, or nothing.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Particles;

namespace Quillmoor;

/// <summary>Kicks up dust while the player runs.</summary>
public sealed class PlayerDustTrail : Behaviour
{
    [Stored, FromSameObject] private Strider.Char _character = null!;
    [Stored] private ParticleEmitter _dustTrail = null!;
    [Stored] private BooleanDataModel _showDustTrail = null!;

    private bool _isRunning;

    protected override void OnEnable()
    {
        _character.OnIsMovingChanged += OnIsMovingChanged;
        _character.OnIsRunningChanged += OnIsRunningChanged;
        _showDustTrail.ValueChanged += OnShowDustTrailChanged;
    }

    protected override void OnDisable()
    {
        _character.OnIsMovingChanged -= OnIsMovingChanged;
        _character.OnIsRunningChanged -= OnIsRunningChanged;
        _showDustTrail.ValueChanged -= OnShowDustTrailChanged;
    }

    private void OnIsRunningChanged(bool isRunning)
    {
        // Recorded even when dust is not permitted, so that permitting it in mid-run can start the
        // trail.
        _isRunning = isRunning;
        if (_showDustTrail.Value)
            ShowDust(isRunning);
    }

    private void OnIsMovingChanged(bool isMoving)
    {
        // Standing still gives false; setting off again with the running flag still up gives true.
        if (_showDustTrail.Value)
            ShowDust(isMoving && _isRunning);
    }

    // The running flag stays up while the player stands, and he should not smoke on the spot.
    private void OnShowDustTrailChanged(bool isShown)
    {
        if (!isShown)
            _dustTrail.Stop();
        else if (_isRunning && _character.charState != Strider.CharState.Idle)
            ShowDust(true);
    }

    private void ShowDust(bool isKickedUp)
    {
        // Dust that is already coming out is not started afresh.
        if (!isKickedUp)
            _dustTrail.Stop();
        else if (!_dustTrail.IsEmitting)
            _dustTrail.Play();
    }
}
