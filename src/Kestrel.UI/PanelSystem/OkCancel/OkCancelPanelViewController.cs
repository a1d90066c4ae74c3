/*
 * Listens to the view from just before it appears until the first answer or the start of its
 * disappearance, whichever comes first. An answer runs through PopStack and then the callback.
 */
namespace Kestrel.UI.PanelSystem.OkCancelPanelView;

/// <summary>Takes the first answer to an OK/cancel panel, pops the panel and passes the answer on: true for OK.</summary>
public class OkCancelPanelViewController(PanelType panelType, Action<bool>? callback) : PanelViewController(panelType)
{
    protected override void ViewWillAppear()
    {
        base.ViewWillAppear();
        if (CheckedView() is not { } view)
            return;

        view.OnConfirm += Ok;
        view.OnCancel += Cancel;
    }

    protected override void ViewWillDisappear()
    {
        base.ViewWillDisappear();
        Unsubscribe();
    }

    protected virtual void Ok()
    {
        // Popped before the callback runs, so that a panel pushed by the callback is not the one
        // removed.
        PopStack();
        callback?.Invoke(true);
    }

    protected virtual void Cancel()
    {
        PopStack();
        callback?.Invoke(false);
    }

    protected virtual void PopStack()
    {
        if (ParentViewContainer is PanelStackControllerBehaviour stackController)
            stackController.System.Pop();
        else
            Log.Error($"ParentViewContainer is not a stack controller. ParentViewContainer = {ParentViewContainer?.GetType().Name}");

        // Done now, not left to the disappearance, so a second click while the panel animates out
        // cannot pop another one.
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (CheckedView() is not { } view)
            return;

        view.OnConfirm -= Ok;
        view.OnCancel -= Cancel;
    }

    private OkCancelPanelView? CheckedView()
    {
        // A missing or destroyed view reads as null and passes without an error; only a view of
        // another type is logged.
        if (View is not (null or OkCancelPanelView))
        {
            var actual = View.GetType().Name;
            Log.Error($"OkCancelPanelViewController tried to subscribe to its view but view was the wrong type. View = {actual}");
        }

        return View as OkCancelPanelView;
    }
}
