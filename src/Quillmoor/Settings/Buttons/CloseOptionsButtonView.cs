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

    private OptionsMenuCloser Closer => field ??= new OptionsMenuCloser(_menuModel, _paginationModel, _closeSFXEmitter);

    public void TryCloseMenu() => Closer.TryCloseMenu();

    protected override void OnClick() => TryCloseMenu();

    protected override void OnDisable()
    {
        base.OnDisable();
        Closer.UnsubscribeFromLockProcess();
    }
}
