using Kestrel.Engine.UI;

namespace Kestrel.SettingsToolkit;

/// <summary>Marks a selection that code made rather than the player, for which no select sound plays.</summary>
public sealed class InitialSelectionEventData(EventSystem? eventSystem) : UIEventData(eventSystem)
{
    public static void Select(SceneObject? target) =>
        EventSystem.Current?.Select(target, new InitialSelectionEventData(EventSystem.Current));
}
