using Kestrel.Engine.Content;

namespace Kestrel.Engine.Animation;

/// <summary>A staged sequence: tracks of clips that act on named objects, and markers that tell the game how far it has got.</summary>
public sealed class TimelineAsset : DataAsset, IImported
{
    [Stored] private float _length;
    [Stored] private List<TimelineTrack> _tracks = [];
    [Stored] private List<TimelineMarker> _markers = [];

    /// <summary>In seconds.</summary>
    public float Length => _length;

    public IReadOnlyList<TimelineTrack> Tracks => _tracks;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<TimelineMarker> Markers => _markers;

    void IImported.OnImported(ImportInfo info)
    {
        _markers = [.. _markers.OrderBy(marker => marker.Time)];
        if (_length <= 0)
            info.ReportError("A timeline needs a length above 0.");
        else if (_markers.Find(marker => marker.Time < 0 || marker.Time > _length) is { } stray)
            info.ReportError($"The marker at {stray.Time} would never be reached: the timeline is {_length} seconds long.");
    }
}

internal sealed class TimelineImporter : Importer<TimelineAsset>
{
    public override string Extension => ".timeline.yaml";

    public override string CollectionExtension => ".timelines.yaml";

    protected override TimelineAsset Import(ImportContext context)
    {
        var timeline = context.Create<TimelineAsset>();
        context.Reader.ReadFields(timeline, context.Node);
        return timeline;
    }
}
