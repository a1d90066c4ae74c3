namespace Kestrel.Engine;

/// <summary>Holds objects that wait for the end of a frame to be destroyed.</summary>
internal static class DestructionQueue
{
    private static readonly List<(EngineObject Target, double Due)> Waiting = [];

    public static void Add(EngineObject target, float delay) =>
        Waiting.Add((target, delay > 0 ? Clock.PreciseTime + delay : double.NegativeInfinity));

    public static void Flush()
    {
        // Destroy steps may queue more, and those go in this same pass.
        var kept = 0;
        for (var i = 0; i < Waiting.Count; i++)
        {
            if (Waiting[i].Due <= Clock.PreciseTime)
                EngineObject.DestroyImmediate(Waiting[i].Target);
            else
                Waiting[kept++] = Waiting[i];
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Waiting.Clear();
}
