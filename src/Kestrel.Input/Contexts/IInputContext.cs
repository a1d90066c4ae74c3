namespace Kestrel.InputContexts;

/// <summary>A screen that takes the player's input while it is on top of the focus stack.</summary>
public interface IInputContext
{
    void OnInputFocusGained();

    void OnInputFocusLost();

    /// <summary>Selects the control that was selected when <see cref="CacheLastNavigation"/> last ran.</summary>
    void ReselectLastNavigation();

    void CacheLastNavigation();
}
