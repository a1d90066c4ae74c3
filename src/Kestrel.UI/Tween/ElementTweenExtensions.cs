/*
 * Turns each move into a step function that blends from a start value to the target, and hands it
 * to RunTweenAsync under the scene object's id. DoKillTweens on that object therefore stops slides
 * and fades alike. The void forms start the same tween and forget its task.
 */
using Kestrel.Engine.Text;

namespace Kestrel.UI.Tween;

/// <summary>Slides rectangles. An overshooting curve stops at the target.</summary>
public static class RectTransformTweenExtensions
{
    public static Task DoAnchorPosYAsync(this RectTransform rectTransform, float position, float duration, Easing easing)
    {
        var startY = rectTransform.AnchoredPosition.Y;
        // Rereads the position and replaces Y alone, so X may change meanwhile. From 10 to 30, an
        // eased 0.5 gives 20.
        void Step(float eased) =>
            rectTransform.AnchoredPosition = rectTransform.AnchoredPosition.WithY(Maths.Lerp(startY, position, eased));
        return TweenExtensions.RunTweenAsync(rectTransform.SceneObject.InstanceId, duration, Step, easing);
    }

    public static void DoAnchorPosY(this RectTransform rectTransform, float position, float duration, Easing easing) =>
        rectTransform.DoAnchorPosYAsync(position, duration, easing).Forget();
}

/// <summary>Fades labels. An overshooting curve stops at the target.</summary>
public static class RichTextTweenExtensions
{
    public static Task DoColorAsync(this TextLabel text, Color toColor, float duration, Easing easing)
    {
        // Read once; reading it inside Step would blend from an already blended colour.
        var start = text.Color;
        void Step(float eased) => text.Color = Color.Blend(start, toColor, eased);
        return TweenExtensions.RunTweenAsync(text.SceneObject.InstanceId, duration, Step, easing);
    }

    public static void DoColor(this TextLabel text, Color toColor, float duration, Easing easing) =>
        text.DoColorAsync(toColor, duration, easing).Forget();
}
