/*
 * Switches the face between the running expression and the model's default as the character's
 * movement events arrive, but only while the auto-update flag is on. The subscriptions last from
 * enable to disable.
 */
using Kestrel.Engine.Content;

namespace Quillmoor.Expressions;

/// <summary>Gives the player his running face while he runs.</summary>
public sealed class ExpressionSystemView : Behaviour
{
    [Stored] private ExpressionSystemModel _model = null!;
    [Stored, FromSameObject] private Strider.Char _player = null!;
    [Stored] private ExpressionModel _runningExpression = null!;

    /// <summary>A graph switches this off to keep an expression through a walk or a run.</summary>
    [Stored] private SingleVariableDataModel<bool> _shouldAutoUpdateEyes = null!;

    private ExpressionSystemController Controller => field ??= new ExpressionSystemController(_model);

    protected override void OnEnable()
    {
        _player.OnIsMovingChanged += OnIsMovingChanged;
        _player.OnIsRunningChanged += OnIsRunningChanged;
        _shouldAutoUpdateEyes.ValueChanged += OnAutoUpdateChanged;
    }

    protected override void OnDisable()
    {
        _player.OnIsMovingChanged -= OnIsMovingChanged;
        _player.OnIsRunningChanged -= OnIsRunningChanged;
        _shouldAutoUpdateEyes.ValueChanged -= OnAutoUpdateChanged;
    }

    /// <summary>
    /// Stopping passes false whatever isRunning says, so the default returns; setting off with
    /// isRunning already true shows the running face.
    /// </summary>
    private void OnIsMovingChanged(bool isMoving) => OnIsRunningChanged(isMoving && _player.isRunning);

    private void OnIsRunningChanged(bool isRunning)
    {
        if (_shouldAutoUpdateEyes.Value)
            Controller.SetExpression(isRunning ? _runningExpression : _model.DefaultExpression);
    }

    /// <summary>
    /// Runs for either value of the flag, so an expression meant to last must be set after the flag
    /// is switched off, or the default replaces it.
    /// </summary>
    private void OnAutoUpdateChanged(bool isAutomatic) => Controller.ClearExpression();
}
