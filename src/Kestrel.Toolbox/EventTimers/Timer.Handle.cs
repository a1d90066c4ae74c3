namespace Kestrel.EventTimers;

public sealed partial class Timer
{
    /// <summary>A hold on a scheduled call, made by the caller. Its times read 0 while it is inactive.</summary>
    public sealed class Handle
    {
        private Event? _event;
        private int _id;
        private float _firstDueTime;

        public bool Active => Live is not null;

        /// <summary>Setting it takes hold of the event with that id; setting 0 cancels the one that is held.</summary>
        public int Id
        {
            get => _id;
            set
            {
                // The event held before may have been reused for another caller's call, which is not this handle's to cancel.
                if (value == 0)
                    Live?.Cancel();
                else
                    TakeHoldOf(value);

                _id = value;
            }
        }

        public bool Paused { get => Live?.Paused ?? false; set => Live?.Paused = value; }

        public bool CancelOnLoad
        {
            get => Live?.CancelOnLoad ?? true;
            set
            {
                if (Live is { } timed)
                    timed.CancelOnLoad = value;
                else
                    Log.Warning($"Warning: ({GetType().Name}) Tried to set CancelOnLoad on inactive timer handle.");
            }
        }

        public float TimeOfInitiation => Live?.StartTime ?? 0;

        public float TimeOfFirstIteration => Active ? _firstDueTime : 0;

        public float TimeOfNextIteration => Live?.DueTime ?? 0;

        public float TimeOfLastIteration => Active ? Clock.Time + DurationLeft : 0;

        public float TimeUntilNextIteration => (Live?.DueTime - Clock.Time) ?? 0;

        /// <summary>To the nearest millisecond. While inactive, it is the first due time that the handle last held.</summary>
        public float Delay => MathF.Round((_firstDueTime - TimeOfInitiation) * 1000) / 1000;

        public float Interval => Live?.Interval ?? 0;

        /// <summary>How long the event has waited while it was not paused.</summary>
        public float Duration => Live?.LifeTime ?? 0;

        public float DurationLeft => TimeUntilNextIteration + Interval * (IterationsLeft - 1);

        public float DurationTotal => Delay + Interval * Math.Max(IterationsTotal - 1, 0);

        public int IterationsTotal { get; private set; } = 1;

        public int IterationsLeft => Live?.Iterations ?? 0;

        public string MethodName => Live?.MethodName ?? "";

        public string MethodInfo => Live?.MethodInfo ?? "";

        private Event? Live => _id != 0 && _event?.Id == _id ? _event : null;

        public void Cancel() => Timer.Cancel(this);

        /// <summary>Has the call made at the event's next visit, even if it is paused.</summary>
        public void Execute()
        {
            if (Live is { } timed)
                (timed.DueTime, timed.IsForced) = (Clock.Time, true);
        }

        private void TakeHoldOf(int id)
        {
            _event = ActiveEvents.FindLast(timed => timed.Id == id);
            if (_event is null)
                Log.Error($"Error: ({GetType().Name}) Failed to assign event with Id '{id}'.");
            else
                (IterationsTotal, _firstDueTime) = (_event.Iterations, _event.DueTime);
        }
    }
}
