/*
 * Opens a drop-down's list by copying its template, making one row per option, laying a
 * full-screen blocker beneath, then fitting the copy to its rows and the screen. Choosing a row,
 * cancelling on one or clicking the blocker all lead to the drop-down's Close, which destroys the
 * copy and the blocker with it.
 */
using Kestrel.Engine.Text;

namespace Kestrel.Engine.UI;

/// <summary>The open list of a drop-down. It floats over everything else and closes on a click anywhere outside it.</summary>
internal sealed class DropdownList : UIBehaviour
{
    private const int SortingOrder = 30000;
    private const float BlockerReach = 100_000;

    public static DropdownList Open(Dropdown dropdown, RectTransform template)
    {
        var copy = Instantiate(template.SceneObject, template.Parent);
        copy.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var list = copy.AddComponent<DropdownList>();
        var rows = list.MakeRows(dropdown);
        list.AddBlocker(dropdown);
        // Rows and blocker are built first; fitting and selecting come after activation. The
        // drop-down opens only with options and keeps its value within them, so the index below is
        // valid.
        copy.SetActive(true);
        list.Fit((RectTransform)rows[0].Transform.Parent!);
        rows[dropdown.Value].Select();
        return list;
    }

    private List<Toggle> MakeRows(Dropdown dropdown)
    {
        var first = GetComponentInChildren<Toggle>(includeInactive: true)
            ?? throw new InvalidOperationException($"The list of drop-down '{dropdown.Name}' has no toggle to repeat.");
        // The copied toggle is itself the first row, so three options need two more copies.
        List<Toggle> rows = [first];
        while (rows.Count < dropdown.Options.Count)
            rows.Add(Instantiate(first, first.Transform.Parent));

        foreach (var (index, row) in rows.Index())
        {
            row.GetComponentInChildren<TextLabel>(includeInactive: true)?.Text = dropdown.Options[index];
            row.SetIsOnSilently(index == dropdown.Value);
            // The first and last rows get null for the neighbour they lack.
            row.Navigation = new NavigationLinks
            {
                Mode = NavigationMode.Explicit,
                Up = rows.ElementAtOrDefault(index - 1),
                Down = rows.ElementAtOrDefault(index + 1),
            };
            row.SceneObject.AddComponent<Canceller>().Dropdown = dropdown;
            // The toggle's new state is ignored, so switching off the current row also just closes
            // the list. Closing comes first, so value handlers run with the list already gone.
            row.OnValueChanged.AddListener(_ =>
            {
                dropdown.Close();
                dropdown.Value = index;
            });
        }

        return rows;
    }

    private void AddBlocker(Dropdown dropdown)
    {
        // As a child of the list it must ignore layout, and its own canvas, one order lower, puts
        // it behind the rows.
        var blocker = RectTransform.Create("Blocker", Transform);
        blocker.SizeDelta = new Vector2(BlockerReach);
        blocker.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        blocker.SceneObject.AddComponent<Canvas>().SortingOrder = SortingOrder - 1;
        blocker.SceneObject.AddComponent<Image>().Color = Color.Clear;

        var button = blocker.SceneObject.AddComponent<Button>();
        button.Navigation = new NavigationLinks { Mode = NavigationMode.None };
        button.OnClick.AddListener(dropdown.Close);
    }

    /// <summary>The authored height is the most it may take. It is cut down to its rows, and pushed back on screen.</summary>
    private void Fit(RectTransform content)
    {
        UILayout.Rebuild(content);
        // If the rows' parent sits in a viewport, spare height is cut: a list of 300 with a
        // viewport of 280 and rows of 120 shrinks to 140. Otherwise, nothing is cut.
        var room = content.Parent is RectTransform viewport && content != RectTransform ? viewport.Size.Y : content.Size.Y;
        RectTransform.SetSize(LayoutAxis.Vertical, RectTransform.Size.Y - Math.Max(0, room - content.Size.Y));

        var screen = Canvas!.Root.RectTransform;
        var box = RectTransform.BoundsIn(screen);
        // Each term is zero unless that side sticks out; 40 units below the bottom edge moves the
        // list up 40.
        RectTransform.AnchoredPosition +=
            Vector2.Max(screen.Rect.Min - box.Min, Vector2.Zero) + Vector2.Min(screen.Rect.Max - box.Max, Vector2.Zero);
    }

    private sealed class Canceller : Behaviour, ICancelHandler
    {
        public Dropdown Dropdown { get; set; } = null!;

        public void OnCancel(UIEventData eventData) => Dropdown.Close();
    }
}
