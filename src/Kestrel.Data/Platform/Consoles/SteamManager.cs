namespace Kestrel.Runtime;

/// <summary>The place of the desktop store's client. This build ships without one.</summary>
public sealed class SteamManager : Behaviour
{
    [Stored] private uint _steamAppId;

    public static bool Initialized => false;

    public uint SteamAppId => _steamAppId;
}
