namespace Kestrel.Engine.Content;

/// <summary>How much of each frame goes to loading.</summary>
public enum LoadingPriority
{
    Normal,
    High,
}

/// <summary>What a load has to say after one small piece of its work.</summary>
internal enum LoadStep
{
    Worked,
    Waiting,

    /// <summary>A whole object tree was made: that is enough for one frame of loading while the game is played.</summary>
    Built,
}

/// <summary>Works through the loads in the order they were asked for, a slice of each frame at a time.</summary>
internal static class LoadQueue
{
    private static readonly List<(AssetHandle Handle, IEnumerator<LoadStep> Steps)> Loads = [];

    public static bool IsIdle => Loads.Count == 0;

    public static THandle Start<THandle>(THandle handle, IEnumerable<LoadStep> steps) where THandle : AssetHandle
    {
        Loads.Add((handle, steps.GetEnumerator()));
        return handle;
    }

    public static void Pump()
    {
        if (IsIdle)
            return;

        // A headless clock stands still during a frame, so there the count alone decides and runs repeat exactly.
        var isHurried = Assets.BackgroundLoadingPriority == LoadingPriority.High;
        var (stepsLeft, seconds) = isHurried ? (10_000, 0.05) : (1_000, 0.006);
        var deadline = Clock.RealTime + seconds;

        // Loads that start as others complete wait for the next frame, like any load.
        var due = Loads.Count;
        for (var index = 0; index < due && stepsLeft-- > 0 && Clock.RealTime < deadline;)
        {
            var step = Advance(Loads[index].Handle, Loads[index].Steps);
            if (step is LoadStep.Waiting)
            {
                index++;
            }
            else if (step is LoadStep.Built && !isHurried)
            {
                // Several chunks built in one frame would make walking across the world stutter.
                return;
            }
            else if (step is null)
            {
                Loads.RemoveAt(index);
                due--;
            }
        }
    }

    private static LoadStep? Advance(AssetHandle handle, IEnumerator<LoadStep> steps)
    {
        try
        {
            return steps.MoveNext() ? steps.Current : null;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            if (!handle.IsDone)
                handle.Fail(exception);

            return null;
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Loads.Clear();
}
