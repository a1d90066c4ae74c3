/*
 * On a click, requests that the pagination model's locks be processed; settling those locks does
 * the applying.
 */
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Applies the edited options.</summary>
public sealed class ApplyOptionsButtonView : OptionsButtonView
{
    [Stored] private PaginationModel _paginationModel = null!;

    public void ApplyAllChanges() => new PaginationController(_paginationModel).RequestLockProcess();

    protected override void OnClick() => ApplyAllChanges();
}
