using Kestrel.Engine.Audio;
using Kestrel.SettingsToolkit;
using Quillmoor.UI;

namespace Quillmoor.Settings;

/// <summary>Closes the options menu, unless one of its locks fails.</summary>
public sealed class CloseOptionsButtonView : OptionsButtonView
{
    [Stored] private MenuModel _menuModel = null!;
    [Stored] private PaginationModel _paginationModel = null!;
    [Stored] private SoundEmitter _closeSFXEmitter = null!;

    private readonly ExclusiveOperation _closing = new();

    private LockWaiter Locks => field ??= new LockWaiter(_paginationModel,
        () => _closing.Start(() => GameMenuView.CloseOptionsMenu(_menuModel, _closeSFXEmitter)));

    public void TryCloseMenu()
    {
        Locks.Start();
        new PaginationController(_paginationModel).RequestLockProcess();
    }

    protected override void OnClick() => TryCloseMenu();

    protected override void OnDisable()
    {
        base.OnDisable();
        Locks.Stop();
    }
}
