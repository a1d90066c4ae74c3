namespace Kestrel.Engine.UI;

/// <summary>A behaviour that lives on a rectangle.</summary>
public abstract class UIBehaviour : Behaviour
{
    /// <exception cref="InvalidOperationException">The object has a plain transform.</exception>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} needs a rectangle, but {Transform.Path} has a plain transform.");

    /// <summary>The nearest canvas, on this object or above it.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>The rectangle's size or pivot changed while this component was enabled.</summary>
    protected internal virtual void OnRectChanged()
    {
    }

    protected void MarkLayout() => UILayout.MarkForRebuild(Transform as RectTransform);

    /// <summary>Stores a value that layout depends on, and asks for the layout again if it is new.</summary>
    protected bool SetLayoutField<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        MarkLayout();
        return true;
    }
}
