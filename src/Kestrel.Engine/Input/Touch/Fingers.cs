using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Input;

/// <summary>Tracks fingers and tells taps from swipes. Events come once a frame, after the input actions.</summary>
public static class Fingers
{
    private const float TapSeconds = 0.35f;
    private const float SwipeSeconds = 0.8f;
    private const float SwipeScaledPixels = 60;
    private const float ReferenceScreenSide = 1080;

    private static readonly List<Finger> Tracked = [];

    public static event Action<Finger>? Down;

    /// <summary>Raised for every touching finger in every frame, the one it lands in included.</summary>
    public static event Action<Finger>? Updated;

    public static event Action<Finger>? Up;

    /// <summary>Follows <see cref="Up"/> for a brief touch that hardly moved.</summary>
    public static event Action<Finger>? Tapped;

    /// <summary>Follows <see cref="Up"/> for a quick stroke.</summary>
    public static event Action<Finger>? Swiped;

    /// <summary>Oldest first. A finger stays listed, inactive, for the rest of the frame it lifts in.</summary>
    public static IReadOnlyList<Finger> All => Tracked;

    /// <summary>Turns pixels into pixels of a 1080-line screen, so that gestures feel alike at any size.</summary>
    public static float ScalingFactor => ReferenceScreenSide * ScreenFactor;

    /// <summary>Turns pixels into fractions of the screen's shorter side.</summary>
    public static float ScreenFactor => 1f / Math.Max(1, Math.Min(Screen.Width, Screen.Height));

    /// <summary>Says whether the UI takes hits at a screen point. Supplied by the UI's event system.</summary>
    internal static Func<Vector2, bool>? UIHitTest { get; set; }

    internal static void BeginFrame()
    {
        Tracked.RemoveAll(static finger => !finger.IsActive && !finger.Announced);
        foreach (var finger in Tracked)
        {
            finger.Age += Clock.UnscaledDeltaTime;
            finger.LastScreenPosition = finger.ScreenPosition;
        }
    }

    internal static void Track(int index, bool touching, Vector2 position)
    {
        foreach (var finger in Tracked)
        {
            if (finger.Index != index || !finger.IsActive)
                continue;

            finger.ScreenPosition = position;
            finger.IsActive = touching;
            return;
        }

        if (touching)
            Tracked.Add(new Finger(index, position));
    }

    internal static void RaiseEvents()
    {
        for (var i = 0; i < Tracked.Count; i++)
        {
            var finger = Tracked[i];
            if (!finger.Announced)
                Guarded.Raise(Down, finger);

            finger.Announced = finger.IsActive;
            if (finger.IsActive)
                Guarded.Raise(Updated, finger);
            else
                RaiseLift(finger);
        }
    }

    private static void RaiseLift(Finger finger)
    {
        Guarded.Raise(Up, finger);
        var travelled = finger.SwipeScreenDelta.Length() * ScalingFactor >= SwipeScaledPixels;
        if (travelled && finger.Age <= SwipeSeconds)
            Guarded.Raise(Swiped, finger);
        else if (!travelled && finger.Age <= TapSeconds)
            Guarded.Raise(Tapped, finger);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Tracked.Clear();
        Down = Updated = Up = Tapped = Swiped = null;
        UIHitTest = null;
    }
}
