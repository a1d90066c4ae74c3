using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.Settings;

/// <summary>The base of the buttons around the options pages.</summary>
public abstract class OptionsButtonView : Behaviour
{
    [Stored, FromSameObject] private Button _button = null!;

    protected abstract void OnClick();

    protected override void OnEnable() => _button.OnClick.AddListener(OnClick);

    protected override void OnDisable() => _button.OnClick.RemoveListener(OnClick);
}
