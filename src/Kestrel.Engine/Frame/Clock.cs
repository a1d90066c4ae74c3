namespace Kestrel.Engine;

/// <summary>Every kind of time that the game reads, in seconds. All of it comes from the host.</summary>
public static class Clock
{
    private const float DefaultPhysicsStep = 0.02f;
    private const float SmoothingWeight = 0.2f;

    private static double _physicsTime;
    private static float _frameDelta;
    private static float _timeScale;
    private static float _physicsDeltaTime;

    /// <summary>The longest scaled frame. After a stall the game loses time instead of jumping.</summary>
    public static float MaximumDeltaTime { get; set; }

    /// <summary>At 0 the updates still run, with a <see cref="DeltaTime"/> of exactly 0. Takes effect with the next frame.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(value, 0);
    }

    public static int FrameCount { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>Scaled time since start; within a physics step, the time of that step.</summary>
    public static float Time => (float)(InPhysicsStep ? _physicsTime : PreciseTime);

    public static double PreciseTime { get; private set; }

    /// <summary>The scaled length of this frame; within a physics step, the length of that step.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsDeltaTime : _frameDelta;

    public static float SmoothDeltaTime { get; private set; }

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    public static double PreciseUnscaledTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float PhysicsTime => (float)_physicsTime;

    public static float PhysicsDeltaTime
    {
        get => _physicsDeltaTime;
        set => _physicsDeltaTime = Math.Max(value, 0.0001f);
    }

    /// <summary>Time since start that, on a real machine, also passes within a frame.</summary>
    public static double RealTime => Kernel.Host.RealTime;

    /// <summary>The local wall-clock time.</summary>
    public static DateTime Now => Kernel.Host.Now.DateTime;

    public static DateTime UtcNow => Kernel.Host.Now.UtcDateTime;

    internal static void BeginFrame(double elapsed)
    {
        FrameCount++;
        UnscaledDeltaTime = (float)elapsed;
        PreciseUnscaledTime += elapsed;

        var scaled = Math.Min(elapsed, MaximumDeltaTime) * TimeScale;
        _frameDelta = (float)scaled;
        PreciseTime += scaled;
        SmoothDeltaTime = FrameCount == 1 || scaled == 0 ? _frameDelta : Maths.Lerp(SmoothDeltaTime, _frameDelta, SmoothingWeight);
    }

    /// <summary>Enters the next physics step, if one is due.</summary>
    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = _physicsTime + PhysicsDeltaTime <= PreciseTime;
        if (InPhysicsStep)
            _physicsTime += PhysicsDeltaTime;

        return InPhysicsStep;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        (TimeScale, MaximumDeltaTime, PhysicsDeltaTime) = (1, 1 / 3f, DefaultPhysicsStep);
        (FrameCount, InPhysicsStep) = (0, false);
        PreciseTime = PreciseUnscaledTime = _physicsTime = 0;
        _frameDelta = SmoothDeltaTime = UnscaledDeltaTime = 0;
    }
}
