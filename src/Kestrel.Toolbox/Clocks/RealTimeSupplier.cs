namespace Kestrel;

/// <summary>Time that no scale or pause touches.</summary>
internal sealed class RealTimeSupplier : ITimeSupplier
{
    public float Total => Clock.UnscaledTime;

    public double TotalPrecise => Clock.PreciseUnscaledTime;

    public float Delta => Clock.UnscaledDeltaTime;

    public float Scale => 1;
}
