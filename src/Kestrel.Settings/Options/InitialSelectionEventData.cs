using Kestrel.Engine.UI;

namespace Kestrel.SettingsToolkit;

/// <summary>Marks a selection that code made rather than the player, so that it can pass without a sound.</summary>
public sealed class InitialSelectionEventData(EventSystem? eventSystem) : UIEventData(eventSystem);
