using Kestrel.Engine.UI;

namespace Quillmoor.Settings;

/// <summary>Opens a drop-down's list beside it rather than under the finger.</summary>
public sealed class DropDownListPositioner : UIBehaviour
{
    [Stored] private RectTransform _parent = null!;

    protected override void OnEnable() => RectTransform.AnchoredPosition = new Vector2(_parent.Size.X, 0);
}
