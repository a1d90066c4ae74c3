namespace Quillmoor.Logbook;

/// <summary>Turns the logbook's pages and tells its view that it is about to close.</summary>
public sealed class LogbookController(LogbookModel model)
{
    public void SetCurrentPage(LogbookPages page) => model.CurrentPage = page;

    public void RequestClose() => model.CloseRequested = true;

    public void NotifyCloseComplete() => model.CloseRequested = false;
}
