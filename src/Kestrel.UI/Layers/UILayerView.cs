/*
 * Offers its rectangle to the layer it is given, and withdraws it when the layer changes or the
 * view is destroyed.
 */
namespace Kestrel.UI;

/// <summary>The rectangle that one layer's items go under.</summary>
public class UILayerView : UIBehaviour
{
    private UILayerController? _controller;

    public UILayerModel? LayerModel
    {
        get;
        set
        {
            if (field == value)
                return;

            // Must come before the new controller is made, because this one still knows the old
            // layer.
            _controller?.UnregisterSceneTransform(RectTransform);
            field = value;
            _controller = value.IsAlive() ? new UILayerController(value) : null;
            _controller?.RegisterSceneTransform(RectTransform);
        }
    }

    protected override void OnDestroy() => _controller?.UnregisterSceneTransform(RectTransform);
}
