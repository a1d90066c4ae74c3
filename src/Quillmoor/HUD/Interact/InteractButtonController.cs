namespace Quillmoor.HUD;

/// <summary>Moves the interact button between hidden, requested and shown, with no gap between the last two.</summary>
public sealed class InteractButtonController(InteractButtonModel model)
{
    public void Show()
    {
        model.IsShown = true;
        model.IsShownRequested = false;
    }

    public void Hide()
    {
        model.IsShownRequested = false;
        model.IsShown = false;
    }

    public void RequestShow() => model.IsShownRequested = true;
}
