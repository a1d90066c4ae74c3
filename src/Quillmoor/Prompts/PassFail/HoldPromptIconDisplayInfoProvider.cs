using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.Prompts;

/// <summary>The gauge of a hold or rotation icon: it fills at once and drains gradually.</summary>
public sealed class HoldPromptIconDisplayInfoProvider : Behaviour
{
    [Stored] private string _heldAnimParameter = "IsHeld";
    [Stored] private Image? _holdFillImage;
    [Stored] private float _drainTime = 0.3f;
    [Stored] private float _drainColorShiftTime = 0.1f;
    [Stored] private Color _holdColor = Color.White;
    [Stored] private Color _drainColor = Color.White;

    private Tweener? _drainTween;
    private float _targetValue;

    public string HeldAnimParameter => _heldAnimParameter;
    public Image? HoldFillImage => _holdFillImage;

    /// <summary>Seconds to drain a full gauge.</summary>
    public float DrainTime => _drainTime;

    public float DrainColorShiftTime => _drainColorShiftTime;
    public Color HoldColor => _holdColor;
    public Color DrainColor => _drainColor;

    public void ShowProgress(float progress)
    {
        if (_holdFillImage is not { } fill)
            return;

        _drainTween?.Stop();
        if (progress > _targetValue)
        {
            fill.FillAmount = progress;
            fill.Color = _holdColor;
        }
        else
        {
            _drainTween = Tweens.Sequence()
                .Append(fill.TweenColor(_drainColor, _drainColorShiftTime))
                .Append(fill.TweenFill(progress, MathF.Abs(fill.FillAmount - progress) * _drainTime));
        }

        _targetValue = progress;
    }

    protected override void OnDisable() => _drainTween?.Stop();
}
