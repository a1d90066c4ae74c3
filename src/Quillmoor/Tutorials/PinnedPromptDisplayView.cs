using Quillmoor.Prompts;

namespace Quillmoor.Tutorial;

/// <summary>A prompt about something on the screen rather than in the world: it stays where its template puts it.</summary>
public sealed class PinnedPromptDisplayView : PromptDisplayView
{
    protected override void OnScreenPositionChanged(Vector3 position)
    {
        // Wherever the camera carries its point of the world, the button that it points at has not moved.
    }
}
