using Kestrel.Engine.Content;

namespace Quillmoor;

/// <summary>The version that players are shown, and the store that the build was made for.</summary>
public static class BuildInfo
{
    private const string CustomSource = "CUSTOM";

    public static string? Version { get; set; }
    public static string? Source { get; set; }

    /// <summary>Reads the resource that a release writes, such as "1.2.0.7.Store".</summary>
    [RunAt(BootMoment.BeforeFirstScene)]
    public static void LoadBuildInfo()
    {
        (Version, Source) = Assets.LoadResource<TextAsset>("BuildInfo")?.Text switch
        {
            null => (App.Version, CustomSource),
            var text when text.LastIndexOf('.') is >= 0 and var stop => (text[..stop], text[(stop + 1)..]),
            var text => (text, CustomSource),
        };
        Log.Info($"BuildInfo: {Version}.{Source}");
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Version = Source = null;
}
