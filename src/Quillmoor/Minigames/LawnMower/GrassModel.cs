using Kestrel.BriskActionGraph.Audio;

namespace Quillmoor.Minigames.LawnMower;

/// <summary>One patch of the lawn.</summary>
public sealed class GrassModel : BaseDataModel
{
    [Stored] private SFXEventModel _cutGrassSFX = null!;

    private bool _isMowed;

    public event Action<bool>? OnMowedChanged;

    public SFXEventModel CutGrassSFX => _cutGrassSFX;

    public bool IsMowed
    {
        get => _isMowed;
        set => Change.Set(ref _isMowed, value, OnMowedChanged);
    }
}

/// <summary>Cuts a patch, or lets it grow back.</summary>
public sealed class GrassController(GrassModel model)
{
    public void MowGrass() => model.IsMowed = true;

    public void ResetGrass() => model.IsMowed = false;
}
