using Kestrel.Engine.Content;

namespace Kestrel.Project;

/// <summary>Base of a game's one settings asset, which is found among the resources.</summary>
public abstract class GameSettings : DataAsset
{
    public const string PATH_DEFAULTSETTINGS = "GameSettings";
    public const string PATH_DEFAULTSETTINGS_FULL = "Assets/Resources/GameSettings.asset";

    private static GameSettings? _instance;

    /// <summary>Null when there is no such resource. Once one has been found, the path is not looked at.</summary>
    public static GameSettings? GetGameSettings(string? path = null) => GetGameSettings<GameSettings>(path);

    /// <inheritdoc cref="GetGameSettings(string)"/>
    public static T? GetGameSettings<T>(string? path = null) where T : GameSettings
    {
        if (!_instance.IsAlive())
        {
            _instance = Assets.LoadResource<EngineObject>(path ?? PATH_DEFAULTSETTINGS) as T;
            _instance?.OnInitialized();
        }

        return _instance as T;
    }

    protected abstract void OnInitialized();

    protected override void OnEnable()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            throw new InvalidOperationException(
                $"Attempted to create multiple {GetType().Name}. " +
                "Please get instances of the game settings via the static interface GameSettings.GetGameSettings.");
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _instance = null;
}
