using Kestrel.Engine.Content;

namespace Quillmoor.Mountain;

/// <summary>Resets the mountain whenever the game's data has been loaded.</summary>
public sealed class MountainResetView : Behaviour
{
    [Stored] private AssetLabelReference _addressableLabel = new();

    protected override void OnEnable() => AddressableData.OnLoadFinished += OnLoadFinished;

    protected override void OnDisable() => AddressableData.OnLoadFinished -= OnLoadFinished;

    private void OnLoadFinished(string label)
    {
        if (label == _addressableLabel.Label && BriskServiceLocator.HasInstance)
            new MountainResetController(BriskServiceLocator.Get<MountainResetModel>()).Reset();
    }
}
