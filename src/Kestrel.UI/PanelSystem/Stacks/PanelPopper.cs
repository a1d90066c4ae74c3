namespace Kestrel.UI.PanelSystem;

/// <summary>Pops the top panel when its button is clicked, at a step of its life, or when told to.</summary>
public sealed class PanelPopper : Behaviour
{
    [Stored] private PanelStackSystem _stack = null!;
    [Stored] private PopEvent _popEvent;

    public enum PopEvent
    {
        Manual,
        ButtonClick,
        Awake,
        Start,
        Enable,
    }

    public void Pop() => _stack.Pop();

    protected override void OnWake()
    {
        if (_popEvent == PopEvent.ButtonClick)
            GetComponent<Button>()?.OnClick.AddListener(Pop);

        PopOn(PopEvent.Awake);
    }

    protected override void OnStart() => PopOn(PopEvent.Start);

    protected override void OnEnable() => PopOn(PopEvent.Enable);

    private void PopOn(PopEvent moment)
    {
        if (moment == _popEvent)
            Pop();
    }
}
