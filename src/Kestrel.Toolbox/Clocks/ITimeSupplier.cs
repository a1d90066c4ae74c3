namespace Kestrel;

/// <summary>The kinds of clock.</summary>
public enum DeltaTimeType
{
    Normal,
    Real,
    Smooth,
    Custom,
}

/// <summary>A clock, in seconds.</summary>
public interface ITimeSupplier
{
    float Total { get; }

    /// <summary>The length of this frame or physics step.</summary>
    float Delta { get; }

    /// <summary>The clock's rate against real time.</summary>
    float Scale { get; }

    double TotalPrecise { get; }
}

/// <summary>A clock whose rate is the product of named factors, so that each feature owns one and ignores the others.</summary>
public interface IScalableTimeSupplier : ITimeSupplier
{
    event Action? TimeScaleChanged;

    bool Paused { get; set; }

    IEnumerable<string> ScaleIds { get; }

    void SetScale(string id, float scale);

    /// <summary>NaN when there is no such factor.</summary>
    float GetScale(string id);

    bool RemoveScale(string id);

    bool HasScale(string id);
}
