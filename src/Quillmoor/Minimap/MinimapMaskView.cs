using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.Minimap;

/// <summary>Gives an image the shape of the current map's drawing, whenever it is enabled.</summary>
public sealed class MinimapMaskView : Behaviour
{
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;
    [Stored, FromSameObject] private Image _maskImage = null!;

    protected override void OnEnable() => _maskImage.Sprite = _minimapSystemModel.ActiveMinimap?.MinimapImage;
}
