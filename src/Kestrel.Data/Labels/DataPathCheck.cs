using Kestrel.Engine.Content;

namespace Kestrel.AddressableData;

/// <summary>Finds labelled assets that a label tree could not file, which the game would only notice when it loads them.</summary>
internal sealed class DataPathCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        if (AddressableDataSettings.InstanceIfAny is not { } settings)
            return;

        var paths = string.Join(", ", settings.Paths);
        var labelled = Assets.Locate(AddressableLabelLookup.GameDataLabel).Concat(Assets.Locate(AddressableLabelLookup.SettingsLabel));
        foreach (var location in labelled.Where(location => !settings.TryGetDataPathForAsset(location.Address, out _)))
            ContentErrors.Report(location.Node.Error($"'{location}' lies in none of the data paths: {paths}"));
    }
}
