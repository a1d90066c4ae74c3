using Kestrel.Engine.Audio;
using Kestrel.SettingsToolkit;

namespace Quillmoor;

/// <summary>Plays one sound when a menu turns to another page, and a second when that page turns to another of its own.</summary>
public sealed class EmitAudioEventOnActivePageChange : Behaviour
{
    [Stored] private MenuModel _menuModel = null!;
    [Stored] private SoundEmitter _parentEmitter = null!;
    [Stored] private SoundEmitter _childEmitter = null!;

    /// <summary>The page whose sub-pages are being watched.</summary>
    public MenuPageModel? CurrentMenuPageModel
    {
        get;
        set
        {
            if (value == field)
                return;

            field?.OnActivePageChanged -= OnChildActivePageChanged;
            field = value;
            field?.OnActivePageChanged += OnChildActivePageChanged;
        }
    }

    protected override void OnEnable()
    {
        _menuModel.OnActivePageChanged += OnActivePageChanged;
        CurrentMenuPageModel = _menuModel.ActiveChildPage;
    }

    protected override void OnDisable()
    {
        _menuModel.OnActivePageChanged -= OnActivePageChanged;
        CurrentMenuPageModel = null;
    }

    public void OnActivePageChanged(IPageModel? page)
    {
        _parentEmitter.Play();
        if (page is MenuPageModel menuPage)
            CurrentMenuPageModel = menuPage;
    }

    public void OnChildActivePageChanged(IPageModel? page)
    {
        if (page is not null)
            _childEmitter.Play();
    }
}
