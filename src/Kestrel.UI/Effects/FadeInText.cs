using Kestrel.Engine.Text;

namespace Kestrel.UI.Effects;

/// <summary>Fades each character in: all at once or, when smooth, from its left edge to its right.</summary>
public sealed class FadeInText : PlayableTextMeshEffect, ITextMeshColorEffect
{
    [Stored] private bool _smooth;

    public void UpdateColorEffect(in CharacterQuad charInfo, ref EffectData data)
    {
        var left = AlphaAt(data.Index - 0.5f);
        var right = _smooth ? AlphaAt(data.Index) : left;
        for (var corner = 0; corner < 4; corner++)
            data.SetAlpha(corner, corner < 2 ? left : right);
    }

    protected override void AddToManager(TextMeshEffectRichText effectManager) => effectManager.AddColorEffect(this);

    protected override void RemoveFromManager(TextMeshEffectRichText effectManager) => effectManager.RemoveColorEffect(this);

    private byte AlphaAt(float place) => (byte)Maths.RoundToInt(Maths.Clamp01(EasedProgressAt(place)) * 255);
}
