namespace Quillmoor.Minigames;

/// <summary>Keeps an object out of the way while a minigame is active.</summary>
public sealed class MinigameObjectToggle : Behaviour
{
    [Stored] private SceneObject _obj = null!;

    private MinigameSystemModel MinigameSystem => field ??= BriskServiceLocator.Get<MinigameSystemModel>();

    protected override void OnEnable()
    {
        MinigameSystem.OnActiveMinigameChanged += Apply;
        Apply(MinigameSystem.ActiveMinigame);
    }

    protected override void OnDisable() => MinigameSystem.OnActiveMinigameChanged -= Apply;

    private void Apply(MinigameModel? minigame) => _obj.SetActive(minigame is null);
}
