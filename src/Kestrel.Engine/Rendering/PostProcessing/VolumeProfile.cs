namespace Kestrel.Engine.Rendering;

/// <summary>A look for the finished picture. An effect that is absent or inactive leaves what other volumes have set.</summary>
public sealed class VolumeProfile : DataAsset
{
    [Stored] private List<VolumeEffect> _effects = [];

    public List<VolumeEffect> Effects => _effects;

    public T? Get<T>() where T : VolumeEffect => _effects.OfType<T>().FirstOrDefault();

    internal void ApplyTo(ref PictureGrade grade, float weight)
    {
        foreach (var effect in _effects)
        {
            if (effect.IsActive)
                effect.ApplyTo(ref grade, weight);
        }
    }
}
