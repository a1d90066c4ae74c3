/*
 * Turns the screen's safe area into anchors, when enabled and whenever the rectangle changes, by
 * dividing its corners by the canvas's display size.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.UI.Layout;

/// <summary>Anchors its rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeAreaLayout : UIBehaviour
{
    [Stored] private Canvas? _canvas;

    protected override void OnWake() => _canvas ??= Canvas?.Root;

    protected override void OnEnable() => OnRectChanged();

    protected override void OnRectChanged()
    {
        if (Transform is not RectTransform safeAreaRect || !_canvas.IsAlive())
            return;

        // Anchors are fractions: an edge at 100 on a display 1000 wide gives 0.1.
        safeAreaRect.AnchorMin = Screen.SafeArea.Min / _canvas.DisplaySize;
        safeAreaRect.AnchorMax = Screen.SafeArea.Max / _canvas.DisplaySize;
    }
}
