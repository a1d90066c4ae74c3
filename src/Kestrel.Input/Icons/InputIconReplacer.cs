using Kestrel.Engine.Content;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using static Kestrel.InputSystem.InputDeviceIconResolver;

namespace Kestrel.InputSystem;

/// <summary>A part of an icon template that is filled in for the control being shown.</summary>
public abstract class InputIconReplacer : Behaviour
{
    public abstract void Replace(InputIconInfo info, string binding);
}

/// <summary>Shows the control's picture.</summary>
public sealed class InputIconImageReplacer : InputIconReplacer
{
    [Stored, FromSameObject] private Image _image = null!;

    public override void Replace(InputIconInfo info, string binding) => _image.Sprite = info.Icon;
}

/// <summary>Shows the picture of the control pressed, where there is one.</summary>
public sealed class PressedInputIconReplacer : InputIconReplacer
{
    [Stored, FromSameObject] private Image _image = null!;

    public override void Replace(InputIconInfo info, string binding) =>
        _image.Sprite = info.PressedIcon.IsAlive() ? info.PressedIcon : info.Icon;
}

/// <summary>Writes the control's name, as on a key cap.</summary>
public sealed class InputIconTextReplacer : InputIconReplacer
{
    [Stored, FromSameObject] private TextLabel _text = null!;

    public override void Replace(InputIconInfo info, string binding) =>
        _text.Text = info.AutoConvertToString ? binding.ToUpperInvariant() : info.ReplacementString;
}
