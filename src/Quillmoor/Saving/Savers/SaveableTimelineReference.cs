using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Saving;

/// <summary>Gives a timeline director the identifier by which a <see cref="MultipleTimelineActivitySaveStateView"/> saves it.</summary>
public sealed class SaveableTimelineReference : UniqueGUIDBehaviour
{
    [Stored, FromSameObject] private TimelineDirector _director = null!;

    public TimelineDirector Director => _director;
}
