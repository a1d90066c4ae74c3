namespace Quillmoor.Logbook;

/// <summary>A page of the logbook. Its object is active while it is the current page.</summary>
public abstract class LogbookPageView : Behaviour
{
    /// <summary>Gives the selection to the control that the page prefers.</summary>
    public abstract void ReselectLastNavigation();

    public abstract void CacheLastNavigation();

    public virtual void OnPageOpened() { }
}
