namespace Kestrel.Timers;

/// <summary>Something that is moved on by steps of time.</summary>
public interface ITimer
{
    /// <summary>False once it has finished and may be dropped.</summary>
    bool Update(float dt);
}
