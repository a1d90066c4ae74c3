namespace Quillmoor.MainMenu;

/// <summary>Keeps the quit button off the main menu: the game is left by closing its window.</summary>
public sealed class QuitGameButtonActivityView : Behaviour
{
    protected override void OnEnable() => SceneObject.SetActive(false);
}
