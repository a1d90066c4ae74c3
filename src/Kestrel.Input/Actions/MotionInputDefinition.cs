using Kestrel.Engine.Localization;

namespace Kestrel.InputSystem;

/// <summary>Stands for a controller's motion sensors, which only a console reads.</summary>
public class MotionInputDefinition : UnboundInputDefinition
{
    [Stored] private LocalizedString _actionName = new();
    [Stored] private LocalizedString _compositeUpName = new();
    [Stored] private LocalizedString _compositeDownName = new();
    [Stored] private LocalizedString _compositeLeftName = new();
    [Stored] private LocalizedString _compositeRightName = new();

    public LocalizedString ActionName => _actionName;
}
