namespace Quillmoor.Logbook;

public enum LogbookPages
{
    Journal,
    QuestLog,
    WorldMap,
    LocalMap,
}

/// <summary>The page that the logbook shows, or will open on. It lasts for the run and is never saved.</summary>
public sealed class LogbookModel : BriskServiceModel
{
    [Stored] private LogbookPages _currentPage;
    private bool _closeRequested;

    public event Action<LogbookPages>? OnCurrentPageChanged;
    public event Action<bool>? OnCloseRequested;

    public LogbookPages CurrentPage
    {
        get => _currentPage;
        set => Change.Set(ref _currentPage, value, OnCurrentPageChanged);
    }

    /// <summary>Set from a request to close until the view has acknowledged it.</summary>
    public bool CloseRequested
    {
        get => _closeRequested;
        set => Change.Set(ref _closeRequested, value, OnCloseRequested);
    }
}
