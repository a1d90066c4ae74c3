using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Input;

/// <summary>One touch from landing to lifting, or one press of the left mouse button. Positions are in screen pixels.</summary>
public sealed class Finger
{
    internal const int MouseIndex = -1;

    internal Finger(int index, Vector2 position)
    {
        Index = index;
        StartScreenPosition = LastScreenPosition = ScreenPosition = position;
        StartedOverUI = IsOverUI;
    }

    /// <summary>The touch's slot on the screen, or a negative number for the mouse.</summary>
    public int Index { get; }

    /// <summary>Code that also listens to the mouse's own buttons skips these fingers, or it sees each click twice.</summary>
    public bool IsMouse => Index == MouseIndex;

    /// <summary>False from the moment the finger lifts.</summary>
    public bool IsActive { get; internal set; } = true;

    /// <summary>Unscaled seconds since it landed.</summary>
    public float Age { get; internal set; }

    public Vector2 StartScreenPosition { get; }

    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Where it was a frame ago.</summary>
    public Vector2 LastScreenPosition { get; internal set; }

    public Vector2 SwipeScreenDelta => ScreenPosition - StartScreenPosition;

    public bool StartedOverUI { get; }

    public bool IsOverUI => Fingers.UIHitTest?.Invoke(ScreenPosition) ?? false;

    internal bool Announced { get; set; }

    /// <summary>The point under the finger at a distance in front of the main camera.</summary>
    public Vector3 GetWorldPosition(float distance) =>
        SceneCamera.Main?.ScreenToWorldPoint(ScreenPosition.WithZ(distance)) ?? default;
}
