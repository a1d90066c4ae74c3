using Kestrel.Engine.Content;

namespace Quillmoor.Utilities;

/// <summary>
/// Forgets which graphs were running when the game was saved, so that they can start again. While one exists, no saved run is
/// resumed. Which graphs have completed is kept.
/// </summary>
public sealed class ActionGrapHistoryResetter : Behaviour
{
    [Stored] private AssetLabelReference _gameDataAssetLabelReference = new(AddressableLabelLookup.GameDataLabel);

    protected override void OnEnable()
    {
        AddressableData.OnLoadFinished += OnLoadFinished;
        ForgetActiveGraphs();
    }

    protected override void OnDisable() => AddressableData.OnLoadFinished -= OnLoadFinished;

    private static void ForgetActiveGraphs()
    {
        if (BriskServiceLocator.HasInstance)
            BriskServiceLocator.Get<ActionGraphSystemService>().HistoryModel.ActiveActionGraphModels.Clear();
    }

    private void OnLoadFinished(string label)
    {
        if (label == _gameDataAssetLabelReference.Label)
            ForgetActiveGraphs();
    }
}
