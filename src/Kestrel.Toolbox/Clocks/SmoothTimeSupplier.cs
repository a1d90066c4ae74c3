namespace Kestrel;

/// <summary>The normal clock with a smoothed frame length. It can be read, but only the normal clock can be scaled.</summary>
internal sealed class SmoothTimeSupplier(IScalableTimeSupplier normal) : IScalableTimeSupplier
{
    public event Action? TimeScaleChanged
    {
        add => normal.TimeScaleChanged += value;
        remove => normal.TimeScaleChanged -= value;
    }

    public float Total => normal.Total;

    public double TotalPrecise => normal.TotalPrecise;

    public float Delta => Clock.SmoothDeltaTime;

    public float Scale => normal.Scale;

    public IEnumerable<string> ScaleIds => normal.ScaleIds;

    public bool Paused { get => normal.Paused; set => throw new NotSupportedException(); }

    public void SetScale(string id, float scale) => throw new NotSupportedException();

    public float GetScale(string id) => normal.GetScale(id);

    public bool RemoveScale(string id) => throw new NotSupportedException();

    public bool HasScale(string id) => normal.HasScale(id);
}
