/*
 * Writes the current player start's name into a label, once on enabling and again at each change
 * while enabled, with "Default" standing in when there is no start.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Quillmoor.DebugMenu;

/// <summary>Tells a tester which player start is in use.</summary>
public sealed class CurrentStartDisplay : Behaviour
{
    [Stored, FromSameObject] private TextLabel _text = null!;

    private PlayerStartSystemModel Starts => field ??= BriskServiceLocator.Get<PlayerStartSystemModel>();

    protected override void OnEnable()
    {
        Starts.OnCurrentStartChanged += Show;
        Show(Starts.CurrentStart);
    }

    protected override void OnDisable() => Starts.OnCurrentStartChanged -= Show;

    private void Show(PlayerStartModel? start) => _text.Text = $"Current Start: {start?.Name ?? "Default"}";
}
