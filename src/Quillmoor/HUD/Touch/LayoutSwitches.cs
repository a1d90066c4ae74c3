using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.HUD;

/// <summary>A view that follows whether the touch screen is the device in use.</summary>
public abstract class TouchscreenView : FlagView
{
    protected sealed override SingleVariableDataModel<bool> Flag =>
        field ??= BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive;
}

/// <summary>An image for touch players only or, inverted, for everyone else.</summary>
public sealed class TouchscreenOnlyImageView : TouchscreenView
{
    [Stored] private bool _invert;
    [Stored, FromSameObject] private Image _image = null!;

    protected override void Apply(bool value) => _image.Enabled = value != _invert;
}

/// <summary>Shows one object to touch players and another to everyone else.</summary>
public sealed class TouchscreenViewSwitcher : TouchscreenView
{
    [Stored] private SceneObject? _defaultView;
    [Stored] private SceneObject? _touchscreenView;

    protected override void Apply(bool value)
    {
        _defaultView.OrNull()?.SetActive(!value);
        _touchscreenView.OrNull()?.SetActive(value);
    }
}

/// <summary>Shows the layout for walking with the left thumb, or the one for the right.</summary>
public sealed class HUDOrientationSwitcher : FlagView
{
    [Stored] private SingleVariableDataModel<bool> _setting = null!;
    [Stored] private SceneObject _leftHUD = null!;
    [Stored] private SceneObject _rightHUD = null!;

    protected override SingleVariableDataModel<bool> Flag => _setting;

    protected override void Apply(bool value)
    {
        // The two share their models, so the old one has its last word before the new one speaks.
        (value ? _leftHUD : _rightHUD).SetActive(false);
        (value ? _rightHUD : _leftHUD).SetActive(true);
    }
}

/// <summary>Marks controls that are meant for a touch screen. Any machine may have one, so it takes nothing away.</summary>
public sealed class MobilePlatformExclusivityEnsurer : Behaviour;
