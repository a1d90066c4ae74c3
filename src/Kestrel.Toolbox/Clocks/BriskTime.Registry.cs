/*
 * Holds the shared clocks behind BriskTime: three built-in ones and a dictionary of custom ones by
 * name. Custom creates a clock on request, and the removal methods take it out. JoinLoop hooks
 * Update into the game loop, which then advances every clock still in the dictionary, so a removed
 * clock stands still.
 */
namespace Kestrel;

// The three built-in clocks, and the custom ones by name.
public partial struct BriskTime
{
    private static readonly Dictionary<string, CustomTimeSupplier> CustomTimes = [];

    public static IScalableTimeSupplier Normal { get; private set; } = new NormalTimeSupplier();

    public static ITimeSupplier Real { get; } = new RealTimeSupplier();

    /// <summary>
    /// Must stay below Normal: static initializers run in textual order, and this one reads it.
    /// </summary>
    public static ITimeSupplier Smooth { get; private set; } = new SmoothTimeSupplier(Normal);

    /// <summary>
    /// Null counts as the normal clock, and any type not known here as custom.
    /// </summary>
    public static DeltaTimeType GetDeltaType(ITimeSupplier? time) => time switch
    {
        null or NormalTimeSupplier => DeltaTimeType.Normal,
        RealTimeSupplier => DeltaTimeType.Real,
        SmoothTimeSupplier => DeltaTimeType.Smooth,
        _ => DeltaTimeType.Custom,
    };

    public static ITimeSupplier? GetTime(DeltaTimeType type, string? id) => type switch
    {
        DeltaTimeType.Normal => Normal,
        DeltaTimeType.Real => Real,
        DeltaTimeType.Smooth => Smooth,
        _ => Custom(id),
    };

    /// <summary>For <see cref="DeltaTimeType.Custom"/>, the first custom clock.</summary>
    public static ITimeSupplier? GetTime(DeltaTimeType type) => GetTime(type, null) ?? CustomTimes.Values.FirstOrDefault();

    /// <summary>
    /// Returns null for a null name, and for an unknown one unless creation is asked for. Repeated
    /// calls with one name give the same clock until it is removed.
    /// </summary>
    public static CustomTimeSupplier? Custom(string? id, bool createIfNotExists = false)
    {
        if (id is null)
            return null;

        if (!CustomTimes.TryGetValue(id, out var clock) && createIfNotExists)
            CustomTimes[id] = clock = new CustomTimeSupplier(id);

        return clock;
    }

    public static CustomTimeSupplier[] GetAllCustom() => [.. CustomTimes.Values];

    public static bool HasCustom(string? id) => Custom(id) is not null;

    public static bool RemoveCustomTime(string? id) => id is not null && CustomTimes.Remove(id);

    /// <summary>
    /// The clock must be the one now held under its name, so a stale clock cannot remove a newer
    /// namesake. For null, both sides match and the second call returns false.
    /// </summary>
    public static bool RemoveCustomTime(CustomTimeSupplier? time) => Custom(time?.Id) == time && RemoveCustomTime(time?.Id);

    /// <summary>A clock's rate against the engine's scaled time.</summary>
    public static float GetInverseScale(ITimeSupplier? time) => time is null or NormalTimeSupplier ? 1 : time.Scale / Clock.TimeScale;

    private static void Update(bool isFixed)
    {
        foreach (var clock in CustomTimes.Values)
            clock.Update(isFixed);
    }

    [RunAt(BootMoment.BeforeFirstScene)]
    private static void JoinLoop() => GameLoop.RegisterInternalEarlyUpdate(Update);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        CustomTimes.Clear();
        Normal = new NormalTimeSupplier();
        // Rebuilt after Normal, as it would otherwise keep following the old one.
        Smooth = new SmoothTimeSupplier(Normal);
    }
}
