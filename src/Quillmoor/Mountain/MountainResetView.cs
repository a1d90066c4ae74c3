/*
 * Listens for finished data loads while enabled, and has the controller reset the mountain's
 * hotspots and flags when the load carries the chosen label.
 */
using Kestrel.Engine.Content;

namespace Quillmoor.Mountain;

/// <summary>Resets the mountain whenever the game's data has been loaded.</summary>
public sealed class MountainResetView : Behaviour
{
    [Stored] private AssetLabelReference _addressableLabel = new();

    private MountainResetModel? _model;
    private MountainResetController? _controller;

    private MountainResetController? Controller
    {
        get
        {
            // The lookup is repeated on each read until a model is found. Until then the property
            // is null, and a finished load resets nothing.
            if (_model is null && BriskServiceLocator.HasInstance)
                _model = BriskServiceLocator.Get<MountainResetModel>();

            return _model is null ? null : _controller ??= new MountainResetController(_model);
        }
    }

    protected override void OnEnable() => AddressableData.OnLoadFinished += OnLoadFinished;

    protected override void OnDisable() => AddressableData.OnLoadFinished -= OnLoadFinished;

    private void OnLoadFinished(string label)
    {
        // Loads finish under different labels, and only the configured one may trigger the reset.
        if (label == _addressableLabel.Label)
            Controller?.Reset();
    }
}
