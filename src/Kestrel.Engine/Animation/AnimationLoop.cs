namespace Kestrel.Engine.Animation;

/// <summary>A component that takes a step in the animation phase of each frame.</summary>
internal interface IAnimated
{
    bool IsActiveAndEnabled { get; }

    void Animate();
}

/// <summary>The animation phase of the frame. Timelines go first, since they hand clips to animators.</summary>
internal static class AnimationLoop
{
    public static List<IAnimated> Directors { get; } = [];

    public static List<IAnimated> Animators { get; } = [];

    public static void Update()
    {
        Step(Directors);
        Step(Animators);
    }

    private static void Step(List<IAnimated> components)
    {
        // Events may enable and disable anything, so the walk is over a copy.
        using var stepping = ScratchList<IAnimated>.Rent();
        stepping.Items.AddRange(components);
        foreach (var component in stepping.Items)
        {
            if (component.IsActiveAndEnabled)
                Guarded.Run(component, static animated => animated.Animate());
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Directors.Clear();
        Animators.Clear();
    }
}
