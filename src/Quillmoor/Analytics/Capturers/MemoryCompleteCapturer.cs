/*
 * Gives each tracked memory its own handler, which captures that memory because the event passes
 * only a bool, and hands the base class the action that removes it.
 */
using Quillmoor.Memories;

namespace Quillmoor.Analytics;

/// <summary>Reports the tracked memories as they are completed.</summary>
public sealed class MemoryCompleteCapturer : AnalyticsCapturer
{
    public override void Subscribe() => Model.MemoriesToTrack.ForEach(Watch);

    private void Watch(MemoryModel memory)
    {
        if (TryWatch(memory, () => memory.OnIsCompleteChanged -= Report))
            memory.OnIsCompleteChanged += Report;

        void Report(bool isComplete)
        {
            if (isComplete)
                Controller.LogMemoryComplete(memory);
        }
    }
}
