namespace Kestrel.Engine;

/// <summary>The moments of a boot, in order.</summary>
public enum BootMoment
{
    /// <summary>Put the type's statics back as a new process has them. Nothing else may be relied on yet.</summary>
    Reset,

    BeforeFirstScene,

    /// <summary>The first scene's objects have woken; none has started.</summary>
    AfterFirstScene,
}

/// <summary>Has a static method without parameters run at every boot: the engine's first, then each library's, then the game's.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunAtAttribute(BootMoment moment) : Attribute
{
    public BootMoment Moment { get; } = moment;
}
