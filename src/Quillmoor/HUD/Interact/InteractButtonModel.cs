namespace Quillmoor.HUD;

/// <summary>Whether the on-screen interact button is showing, for those who must make way for it.</summary>
public sealed class InteractButtonModel : BaseDataModel
{
    private bool _isShown;
    private bool _isShowRequested;

    public event Action<bool>? OnIsShownChanged;
    public event Action<bool>? OnShowRequestedChanged;

    public bool IsShown
    {
        get => _isShown;
        set => Change.Set(ref _isShown, value, OnIsShownChanged);
    }

    public bool IsShownRequested
    {
        get => _isShowRequested;
        set => Change.Set(ref _isShowRequested, value, OnShowRequestedChanged);
    }

    public override void Init()
    {
        base.Init();
        SetNonSaveable();
    }
}
