using Kestrel.Engine.UI;

namespace Quillmoor.Prompts;

/// <summary>Shows a prompt over its point of the world, and vanishes as soon as it is asked to.</summary>
public class PromptDisplayView : Behaviour
{
    private PromptInstanceModel? _promptInstanceModel;

    public virtual PromptInstanceModel? PromptInstanceModel
    {
        get => _promptInstanceModel;
        set
        {
            RemoveInstanceListeners();
            _promptInstanceModel = value;
            if (value is null)
                return;

            value.OnIsHideRequestedChanged += OnIsHideRequestedChanged;
            value.OnScreenPositionChanged += OnScreenPositionChanged;
            UpdateWorldPosition();
            OnScreenPositionChanged(value.ScreenPosition);
        }
    }

    protected RectTransform RectTransform => (RectTransform)Transform;
    protected InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();
    private PromptSystemModel PromptSystem => field ??= BriskServiceLocator.Get<PromptSystemModel>();

    public virtual void Hide() => SetHidden();

    protected override void OnDisable() => RemoveInstanceListeners();

    /// <summary>After the camera has moved, or the prompt would trail it by a frame.</summary>
    protected override void OnLateUpdate() => UpdateWorldPosition();

    protected virtual void UpdateWorldPosition()
    {
        if (_promptInstanceModel is not { } prompt || Transform.Parent is not RectTransform parent)
            return;

        var place = PromptUtility.WorldPositionToParentClampedPosition(
            prompt.Position, PromptSystem.ScreenEdgeBuffer, parent, RectTransform);
        prompt.ScreenPosition = place.WithZ(0);
    }

    protected virtual void OnScreenPositionChanged(Vector3 position) => Transform.LocalPosition = position;

    /// <summary>Ends the prompt: the prompt system destroys it, and this view with it.</summary>
    protected void SetHidden()
    {
        if (_promptInstanceModel is not null)
            new PromptInstanceController(_promptInstanceModel).SetHidden(true);
    }

    private void RemoveInstanceListeners()
    {
        _promptInstanceModel?.OnIsHideRequestedChanged -= OnIsHideRequestedChanged;
        _promptInstanceModel?.OnScreenPositionChanged -= OnScreenPositionChanged;
    }

    private void OnIsHideRequestedChanged(bool isRequested)
    {
        if (isRequested)
            Hide();
    }
}
