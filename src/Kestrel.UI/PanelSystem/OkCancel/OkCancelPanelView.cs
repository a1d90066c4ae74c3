namespace Kestrel.UI.PanelSystem.OkCancelPanelView;

/// <summary>A question with two buttons, which content binds to <see cref="Ok"/> and <see cref="Cancel"/>.</summary>
public class OkCancelPanelView : AnimatedPanelView
{
    public event Action? OnConfirm;
    public event Action? OnCancel;

    public void Ok() => OnConfirm?.Invoke();

    public void Cancel() => OnCancel?.Invoke();
}
