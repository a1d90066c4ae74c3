using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Keeps the selection inside a column of controls.</summary>
public static class ColumnNavigation
{
    /// <summary>Up and down lead round the controls in a ring; left and right lead nowhere.</summary>
    public static void Link(IReadOnlyList<Selectable> controls)
    {
        foreach (var (index, control) in controls.Index())
        {
            control.Navigation = new NavigationLinks
            {
                Mode = NavigationMode.Explicit,
                Up = controls[(index + controls.Count - 1) % controls.Count],
                Down = controls[(index + 1) % controls.Count],
            };
        }
    }
}
