using Kestrel.Engine.UI;

namespace Quillmoor.Logbook;

/// <summary>A tab that turns the logbook to its page when it is clicked or tapped.</summary>
public sealed class LogbookPageTabView : Behaviour, IPointerClickHandler
{
    [Stored] private LogbookPages _page;

    private LogbookController Controller => field ??= new LogbookController(BriskServiceLocator.Get<LogbookModel>());

    public void OnPointerClick(PointerEventData eventData) => Controller.SetCurrentPage(_page);
}
