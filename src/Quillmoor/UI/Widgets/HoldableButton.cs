using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>An on-screen button that counts as held while a finger rests on it. See <see cref="HoldableButtonSystem"/>.</summary>
public sealed class HoldableButton : Behaviour
{
    [Stored, FromSameObject] private Image? _targetGraphic;
    [Stored] private StateColors _colors = new();

    public event Action<bool>? OnHeldChanged;

    public bool IsHeld
    {
        get;
        set
        {
            if (!Change.Set(ref field, value))
                return;

            RefreshColour(_colors.FadeDuration);
            OnHeldChanged?.Invoke(value);
        }
    }

    protected override void OnEnable() => RefreshColour(0);

    private void RefreshColour(float seconds) => _targetGraphic?.FadeTint(IsHeld ? _colors.Pressed : _colors.Normal, seconds);
}
