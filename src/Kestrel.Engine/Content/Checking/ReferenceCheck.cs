/*
 * Collects lazy references while a check run loads the content, then loads their targets and
 * reports those that are missing or unsuitable. ContentCheck.RunAll must call BeginRemembering
 * before it builds CheckedContent, since Remember drops what it is given while the list is null.
 */
namespace Kestrel.Engine.Content;

/// <summary>Finds lazy references to assets of the wrong type, which the game would only notice when it loads them.</summary>
internal sealed class ReferenceCheck : ContentCheck
{
    private static List<(AssetReference Reference, ContentNode Place)>? _references;

    public static void BeginRemembering() => _references = [];

    public static void Remember(AssetReference reference, ContentNode place) => _references?.Add((reference, place));

    public override void Run(CheckedContent content)
    {
        foreach (var (reference, place) in _references ?? [])
        {
            try
            {
                var asset = Assets.LoadWhole(reference.Key, reference.AssetType);
                // A template also passes when its root object does, so either may satisfy the
                // reference.
                if (!reference.ValidateAsset(asset) && !(asset is Template template && reference.ValidateAsset(template.Root)))
                    ContentErrors.Report(place.Error($"'{place.Text}' cannot serve as a {reference.AssetType.Name}."));
            }
            catch (AssetNotFoundException exception)
            {
                ContentErrors.Report(place.Error(exception.Message));
            }
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _references = null;
}
