namespace Kestrel.Runtime;

/// <summary>The signed-in user, on platforms that have one.</summary>
public abstract class UserManagementSystem : IDisposable
{
    public delegate void QuitToMenu();

    /// <summary>Called when the platform needs the game back at its menu, as when the user signs out.</summary>
    public QuitToMenu? OnQuitToMenu;

    public int CurrentUserId { get; protected set; }

    public abstract void Init();

    public abstract void Dispose();

    protected void ReturnToMenu() => OnQuitToMenu?.Invoke();
}
