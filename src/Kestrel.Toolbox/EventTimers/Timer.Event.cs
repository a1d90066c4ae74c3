namespace Kestrel.EventTimers;

public sealed partial class Timer
{
    /// <summary>One scheduled call. Events are reused, each time under a new id.</summary>
    private sealed class Event
    {
        public int Id;
        public Delegate? Function;
        public object? Arguments;
        public int Iterations;
        public float Interval;
        public float DueTime;
        public float StartTime;
        public float LifeTime;
        public bool Paused;
        public bool IsForced;
        public bool CancelOnLoad = true;

        public bool IsCancelled => Id == 0;

        // The compiler starts the names that it invents with an angle bracket.
        public string MethodName => Function?.Method.Name is { } name ? name.StartsWith('<') ? "delegate" : name : "";

        public string MethodInfo => MethodName is "" ? "(function = null)" : $"{MethodName}({ArgumentsText})";

        private string? ArgumentsText => Arguments is Array array ? string.Join(", ", array.Cast<object?>()) : Arguments?.ToString();

        public void Cancel() => Id = 0;

        public void Clear() => (Function, Arguments, LifeTime, Paused, IsForced, CancelOnLoad) = (null, null, 0, false, false, true);

        public void Visit()
        {
            if (IsCancelled)
                return;

            if (Paused && !IsForced)
                DueTime += Clock.DeltaTime;
            else if (Clock.Time >= DueTime)
                Execute();
            else
                LifeTime += Clock.DeltaTime;
        }

        private void Execute()
        {
            IsForced = false;
            Guarded.Run(this, static timed => timed.Call());
            if (Iterations > 0 && --Iterations == 0)
                Cancel();

            DueTime = Clock.Time + Interval;
        }

        private void Call()
        {
            if (Function is Callback callback)
                callback();
            else
                ((ArgCallback)Function!)(Arguments);
        }
    }
}
