/*
 * Moves the recipe card between its resting spot and a spot before the camera whenever the model's
 * hint flag changes, and loads and destroys the two hint buttons as the game is set up and cleaned
 * up. A flag change plays the sound, switches the hide button, ends the earlier move and starts a
 * new one. The tween-in-progress flag is raised through a controller when a move starts and
 * lowered when it completes. The model's events are heard only between enable and disable.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Tweening;
using Quillmoor.AssetManagement;

namespace Quillmoor.Minigames.Burger;

/// <summary>Holds the recipe card up to the camera and puts it back, and brings the buttons that ask for either.</summary>
public sealed class BurgerMinigameHintView : AssetManagingView
{
    private const float HintTweenTime = 1;
    private const float HintLargerScaleFactor = 3;

    private readonly SFXEventController _sfxController = new();

    [Stored] private BurgerMinigameModel _model = null!;
    [Stored] private SceneObject _hintCard = null!;
    [Stored] private Transform _hintOriginalSpot = null!;
    [Stored] private Transform _hintTargetSpot = null!;
    private Tweener? _showHintTweenSequence;
    private SceneObject? _hintShowButton;
    private SceneObject? _hintHideButton;

    protected override void OnEnable()
    {
        _model.OnHintShownChanged += OnHintShownChanged;
        _model.OnSetupChanged += OnSetupChanged;
        _model.OnCleanUpChanged += OnCleanUpChanged;
    }

    protected override void OnDisable()
    {
        _model.OnHintShownChanged -= OnHintShownChanged;
        _model.OnSetupChanged -= OnSetupChanged;
        _model.OnCleanUpChanged -= OnCleanUpChanged;
        _showHintTweenSequence?.Stop();
    }

    private void OnSetupChanged(bool isSetup)
    {
        if (isSetup)
            LoadTemplates().Forget();
    }

    public async Task LoadTemplates()
    {
        _hintShowButton = (await AddToLayer(_model.MinigameShowHintMobileButton, _model.MinigameUILayer))?.SceneObject;
        _hintHideButton = (await AddToLayer(_model.MinigameHideHintMobileButton, _model.MinigameUILayer))?.SceneObject;
        // The flag can change while the buttons load, when there is no button to switch yet, so
        // its present value is applied once the load is done.
        _hintHideButton?.SetActive(_model.IsHintShown);
    }

    private void OnCleanUpChanged(bool isCleanedUp)
    {
        if (!isCleanedUp)
            return;

        ReleaseAssets();
        Destroy(_hintShowButton);
        Destroy(_hintHideButton);
    }

    private void OnHintShownChanged(bool isShown)
    {
        _sfxController.TryPlayOneShot(_model.ToggleHintSFX);
        // The button may not have loaded yet, or may be destroyed already, and the card still has
        // to move then.
        _hintHideButton.OrNull()?.SetActive(isShown);

        // The earlier move lowers the flag as it ends, so it has to end before the flag goes up for this one.
        _showHintTweenSequence?.Complete();
        var controller = _model.CreateController();
        controller.SetHintTweenInProgress(true);

        var card = _hintCard.Transform;
        var spot = isShown ? _hintTargetSpot : _hintOriginalSpot;
        // Append starts the move and both Joins run beside it, so position, rotation and scale end
        // together. A shown card grows to 3 times its size, and a returned one goes back to 1.
        _showHintTweenSequence = Tweens.Sequence()
            .Append(card.TweenPosition(spot.Position, HintTweenTime))
            .Join(card.TweenRotation(spot.Rotation, HintTweenTime))
            .Join(card.TweenScale(isShown ? HintLargerScaleFactor : 1, HintTweenTime))
            .OnComplete(() => controller.SetHintTweenInProgress(false));
    }
}
