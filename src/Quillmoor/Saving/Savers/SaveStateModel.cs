namespace Quillmoor.Saving;

/// <summary>The saved state of one scene object. It lives in the run-time cache, whether or not its scene is loaded.</summary>
public class SaveStateModel : BaseDataModel
{
    public event Action? OnLoaded;

    public override void AfterLoad()
    {
        base.AfterLoad();
        OnLoaded?.Invoke();
    }
}
