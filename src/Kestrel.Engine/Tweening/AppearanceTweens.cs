/*
 * Gives UI elements their tweens by handing Tweens a target, a property name and the code that
 * reads and writes the value. Tweens of one target that share a name drive the same thing, and the
 * newest wins.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Kestrel.Engine.Tweening;

/// <summary>Tweens of UI elements and materials.</summary>
public static class AppearanceTweens
{
    public static ValueTween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.Float(group, nameof(group.Alpha), () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    /// <summary>
    /// Named after Color, so it competes with TweenColor. Each step rereads the colour and replaces
    /// only its alpha.
    /// </summary>
    public static ValueTween TweenAlpha(this Graphic graphic, float end, float duration) => Tweens.Float(
        graphic, nameof(graphic.Color), () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), end, duration);

    public static ValueTween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.Colour(graphic, nameof(graphic.Color), () => graphic.Color, color => graphic.Color = color, end, duration);

    public static ValueTween TweenFill(this Image image, float end, float duration) =>
        Tweens.Float(image, nameof(image.FillAmount), () => image.FillAmount, amount => image.FillAmount = amount, end, duration);

    /// <param name="snap">Moves in whole units only.</param>
    public static ValueTween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration, bool snap = false) =>
        Tweens.Value(rect, nameof(rect.Position), duration, () => rect.AnchoredPosition, (start, progress) =>
        {
            // Unclamped, so that eases which overshoot can carry the element past its end.
            var position = Vector2.BlendUnclamped(start, end, progress);
            // Only the written value is rounded, so rounding does not build up between steps.
            rect.AnchoredPosition = snap ? Vector2.Round(position) : position;
        });
}
