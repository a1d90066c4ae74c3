/*
 * Multiplies named factors into one product and writes it to the engine's time scale. SetScale and
 * RemoveScale change a factor and then call SyncTimeScale, which raises TimeScaleChanged when the
 * scale differs. While paused the engine's scale is 0 and factors are merely stored; unpausing
 * applies them.
 */
using Kestrel.Utils;

namespace Kestrel;

/// <summary>The engine's scaled time. Its factors drive the engine's time scale.</summary>
internal sealed class NormalTimeSupplier : IScalableTimeSupplier
{
    private readonly Dictionary<string, float> _scales = [];
    private bool _paused;

    public event Action? TimeScaleChanged;

    public float Total => Clock.Time;

    public double TotalPrecise => Clock.InPhysicsStep ? Clock.Time : Clock.PreciseTime;

    public float Delta => Clock.DeltaTime;

    /// <summary>
    /// During a pause the engine reports 0, so the rate that will return is given instead.
    /// </summary>
    public float Scale => _paused ? Product : Clock.TimeScale;

    public IEnumerable<string> ScaleIds => _scales.Keys;

    /// <summary>Pausing raises no event.</summary>
    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value)
                return;

            _paused = value;
            if (_paused)
                Clock.TimeScale = 0;
            else
                SyncTimeScale();
        }
    }

    private float Product
    {
        get
        {
            // Starts at 1, so no factors means full speed; two factors of 0.5 give 0.25.
            var product = 1f;
            foreach (var factor in _scales.Values)
                product *= factor;

            return product;
        }
    }

    public void SetScale(string id, float scale)
    {
        _scales[id] = scale;
        SyncTimeScale();
    }

    public float GetScale(string id) => _scales.GetValueOrDefault(id, float.NaN);

    public bool RemoveScale(string id)
    {
        // Removing an unknown factor leaves the engine's scale untouched.
        if (!_scales.Remove(id))
            return false;

        SyncTimeScale();
        return true;
    }

    public bool HasScale(string id) => _scales.ContainsKey(id);

    private void SyncTimeScale()
    {
        if (_paused)
            return;

        var product = Product;
        // Compared before the write, which would hide the difference.
        var hasChanged = !MathUtil.FuzzyEqual(product, Clock.TimeScale);
        Clock.TimeScale = product;
        if (hasChanged)
            TimeScaleChanged?.Invoke();

        // The engine refuses a negative scale, which listeners should hear of too.
        if (!Maths.Approximately(Clock.TimeScale, Product) && !_paused)
        {
            // The product is worked out afresh because a listener called above may have changed
            // the factors.
            Clock.TimeScale = Product;
            TimeScaleChanged?.Invoke();
        }
    }
}
