using Kestrel.Engine.Tweening;

namespace Quillmoor.Prompts;

/// <summary>What a hold or rotation view last showed on its icon's gauge: it fills at once and drains gradually.</summary>
internal sealed class HoldFill
{
    private float _targetValue;
    private Tweener? _drainTween;

    public void Show(HoldPromptIconDisplayInfoProvider? icon, float progress)
    {
        if (icon?.HoldFillImage is not { } fill)
            return;

        _drainTween?.Stop();
        var previous = _targetValue;
        _targetValue = progress;
        if (progress > previous)
        {
            fill.FillAmount = progress;
            fill.Color = icon.HoldColor;
            return;
        }

        _drainTween = Tweens.Sequence()
            .Append(fill.TweenColor(icon.DrainColor, icon.DrainColorShiftTime))
            .Append(fill.TweenFill(progress, MathF.Abs(fill.FillAmount - progress) * icon.DrainTime));
    }

    public void Stop() => _drainTween?.Stop();
}
