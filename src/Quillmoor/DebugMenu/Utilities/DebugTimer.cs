namespace Quillmoor.DebugMenu;

/// <summary>Marks a stretch of code as worth timing. The game itself measures nothing; figures come from the benchmarks.</summary>
public sealed class DebugTimer
{
    public DebugTimer(string name)
    {
    }

    public void Begin() { }

    public void End() { }
}
