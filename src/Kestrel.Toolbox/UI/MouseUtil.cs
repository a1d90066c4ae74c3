namespace Kestrel.Utils;

/// <summary>What a mouse button did, and where, for tools that draw their controls afresh every frame.</summary>
public readonly record struct GuiEvent(bool IsPress, int Button, Vector2 MousePosition);

/// <summary>Hit tests for such controls.</summary>
public static class MouseUtil
{
    public const int BtnLeft = 0;
    public const int BtnRight = 1;

    public static bool GuiClicked(GuiEvent ev, int btn, Rect area) => ev.IsPress && ev.Button == btn && area.Contains(ev.MousePosition);
}
