/*
 * Lets a GestureRunner on its own scene object decide the outcome of an interaction. StartTracking
 * creates or restarts that tracer, UpdateInput feeds it the stick and copies its progress, and
 * StopTracking destroys it. The tracer advances in its own update, and its end events set the
 * flags used here.
 */
using Kestrel.InputSystem;

namespace Kestrel.Gestures;

/// <summary>Runs an interaction by tracing a gesture with its two-axis action, on devices that cannot sense motion.</summary>
public sealed class TracedGestureInteractionRunner(InputInteractionDefinition definition, Gesture gesture)
    : InputInteractionRunner(definition)
{
    private GestureRunner? _tracer;
    private bool _hasStrayed;

    public override void StartTracking()
    {
        base.StartTracking();
        _hasStrayed = false;
        // A live tracer is reused, so its handlers are attached only once.
        if (!_tracer.IsAlive())
        {
            _tracer = new SceneObject(gesture.Name).AddComponent<GestureRunner>();
            _tracer.RunnerComplete += _ => TargetInputReceived = true;
            _tracer.RunnerAbandoned += _ => _hasStrayed = true;
        }

        _tracer.Run(gesture);
    }

    public override void UpdateInput()
    {
        if (AvailableInput is { } input)
        {
            var stick = input.GetAxis2D();
            _tracer?.InputPos = stick;
            Progress = _tracer?.GestureProgressValue ?? 0;
            ClearRestartWhenCentred(stick);
        }

        // Only a failed trace counts as other input; moving the stick does not, because tracing
        // needs it.
        AnyInputReceived = _hasStrayed;
        EndUpdate(otherInputFails: true);
    }

    public override void StopTracking()
    {
        base.StopTracking();
        // Destroys the whole object made for the tracer; clearing the field makes the next start
        // build a new one.
        EngineObject.Destroy(_tracer?.SceneObject);
        _tracer = null;
    }
}

/// <summary>Picks the traced runner, and names the gesture to trace.</summary>
public sealed class TracedGestureInteractionRunnerDefinition : InputInteractionRunnerDefinition
{
    [Stored] private Gesture _gesture = null!;

    public override InputInteractionRunner CreateRunner(InputInteractionDefinition definition) =>
        new TracedGestureInteractionRunner(definition, _gesture);
}
