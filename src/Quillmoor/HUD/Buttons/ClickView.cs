using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.HUD;

/// <summary>A view that answers its button's clicks while it is enabled.</summary>
public abstract class ClickView : Behaviour
{
    [Stored, FromSameObject] private Button _button = null!;

    protected Button Button => _button;

    protected override void OnEnable() => _button.OnClick.AddListener(OnClick);

    protected override void OnDisable() => _button.OnClick.RemoveListener(OnClick);

    protected abstract void OnClick();

    /// <summary>A button that is out of use must also let fingers through to the joystick.</summary>
    protected void SetClickable(Graphic image, bool isClickable) => _button.Interactable = image.TakesHits = isClickable;
}
