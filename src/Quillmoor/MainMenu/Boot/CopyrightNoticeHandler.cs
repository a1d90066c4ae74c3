namespace Quillmoor.MainMenu;

/// <summary>Moves on from the copyright notice once it has had its time.</summary>
public sealed class CopyrightNoticeHandler : Behaviour
{
    [Stored] private MainMenuModel _model = null!;
    [Stored] private float _showTime = 3;
    [Stored] private SceneObject _display = null!;
    private float _timer;

    private bool IsCurrentStep => _model.MainMenuState == MainMenuState.CopyrightSplash;

    protected override void OnEnable() => _display.SetActive(IsCurrentStep);

    protected override void OnUpdate()
    {
        if (!IsCurrentStep)
            return;

        _timer += Clock.DeltaTime;
        if (_timer > _showTime)
            new MainMenuController(_model).Progress().Forget();
    }
}
