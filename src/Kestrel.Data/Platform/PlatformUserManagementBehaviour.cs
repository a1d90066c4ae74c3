/*
 * Holds the user system handed to Init and runs that system's own Init; the static UserId reads
 * through the singleton instance, so Init has to come first.
 */
using Kestrel.Utils;

namespace Kestrel.Runtime;

/// <summary>Keeps the platform's <see cref="UserManagementSystem"/> for the whole run.</summary>
public sealed class PlatformUserManagementBehaviour : KestrelSingleton<PlatformUserManagementBehaviour>
{
    private UserManagementSystem _userManagementSystem = null!;

    public static int UserId => Instance._userManagementSystem.CurrentUserId;

    public void Init(UserManagementSystem userManagementSystem)
    {
        _userManagementSystem = userManagementSystem;
        _userManagementSystem.Init();
    }
}
