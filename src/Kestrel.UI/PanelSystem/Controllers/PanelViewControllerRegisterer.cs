namespace Kestrel.UI.PanelSystem;

/// <summary>Puts the controller beside it into a provider, where stacks and swaps find it by its panel type.</summary>
public sealed class PanelViewControllerRegisterer : Behaviour
{
    [Stored] private PanelViewControllerProvider _provider = null!;
    [Stored] private RegisterEvent _regsiterOnEvent = RegisterEvent.Start;

    private IPanelViewController? _controller;

    public enum RegisterEvent
    {
        Awake,
        Start,
    }

    protected override void OnWake() => RegisterOn(RegisterEvent.Awake);

    protected override void OnStart() => RegisterOn(RegisterEvent.Start);

    protected override void OnDestroy()
    {
        if (_controller is not null)
            _provider.Remove(_controller);
    }

    private void RegisterOn(RegisterEvent moment)
    {
        if (moment != _regsiterOnEvent || GetComponent<IPanelViewController>() is not { } controller)
            return;

        // Kept only once it is in: a refused duplicate must not take the rightful entry with it when it is destroyed.
        _provider.Add(controller);
        _controller = controller;
    }
}
