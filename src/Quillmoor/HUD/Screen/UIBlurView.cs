/*
 * Sets the volume's weight to 1 while either panel stack holds a panel and to 0 when both are
 * empty, recounting whenever one gains a panel, loses one or is cleared.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.UI.PanelSystem;

namespace Quillmoor.HUD;

/// <summary>Blurs the world behind any open menu.</summary>
public sealed class UIBlurView : Behaviour
{
    [Stored, FromSameObject] private Volume _volume = null!;
    [Stored] private PanelStackSystem _gamePanelStack = null!;
    [Stored] private PanelStackSystem _systemPanelStack = null!;

    /// <summary>
    /// Builds a new array per use but from the same two stacks, so OnDisable unhooks just what
    /// OnEnable hooked.
    /// </summary>
    private PanelStackSystem[] Stacks => [_gamePanelStack, _systemPanelStack];

    protected override void OnEnable()
    {
        foreach (var system in Stacks)
        {
            system.Stack.ItemAdded += OnStackChanged;
            system.Stack.ItemRemoved += OnStackChanged;
            system.Stack.ListCleared += UpdateBlur;
        }
    }

    protected override void OnDisable()
    {
        foreach (var system in Stacks)
        {
            system.Stack.ItemAdded -= OnStackChanged;
            system.Stack.ItemRemoved -= OnStackChanged;
            system.Stack.ListCleared -= UpdateBlur;
        }
    }

    private void OnStackChanged(IPanelViewController panel) => UpdateBlur();

    /// <summary>
    /// Counting both together keeps the blur when only one stack empties: with one game panel and
    /// one system panel open, closing the system panel leaves 1 and the weight stays 1.
    /// </summary>
    private void UpdateBlur() => _volume.Weight = _gamePanelStack.Count + _systemPanelStack.Count > 0 ? 1 : 0;
}
