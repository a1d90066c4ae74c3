using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Steps through the tabs that can be chosen, wrapping round at both ends.</summary>
public sealed class ControllableParentPageController(IParentPageModel parentPage)
{
    /// <summary>Asks for the tab to the left.</summary>
    public void MoveToNextPage(PaginationModel pagination, IParentPageController parent) =>
        Request(pagination, parent, (index, count) => index > 0 ? index - 1 : count - 1);

    /// <summary>Asks for the tab to the right.</summary>
    public void MoveToPreviousPage(PaginationModel pagination, IParentPageController parent) =>
        Request(pagination, parent, (index, count) => (index + 1) % count);

    private void Request(PaginationModel pagination, IParentPageController parent, Func<int, int, int> step)
    {
        var pages = parentPage.ValidMenuPages.Where(page => page.IsInteractable).ToList();
        if (pages.Count == 0)
            return;

        var target = pages[step(pages.IndexOf(parentPage.ActiveChildPage!), pages.Count)];
        new PaginationController(pagination).RequestPageChange(target, parent);
    }
}
