/*
 * Loads the referenced template once the view starts, then has the UI layer system instantiate it
 * on the stored layer.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.UI;
using Quillmoor.AssetManagement;

namespace Quillmoor.HUD;

/// <summary>Loads a piece of interface and puts it on a UI layer.</summary>
public sealed class SimpleUITemplateLoader : AssetManagingView
{
    [Stored] private UILayerModel _uiLayer = null!;
    [Stored] private AssetReference _uiTemplate = null!;

    protected override void OnStart() => Load().Forget();

    private async Task Load()
    {
        var root = await LoadAssetReference<SceneObject>(_uiTemplate);
        // The view may be destroyed while the load is awaited, and then nothing is put on the
        // layer.
        if (this.IsAlive())
        {
            new UILayerSystemController(BriskServiceLocator.Get<UILayerSystemModel>())
                .InstantiateItemOnLayer(_uiLayer, root.Transform as RectTransform);
        }
    }
}
