/*
 * Lets playable effects move or scale single characters of a TextMeshEffectRichText. The base
 * class adds and removes the effect as a vertex effect, and each subclass fills in one field of a
 * character's EffectData from the eased progress at its index.
 */
using Kestrel.Engine.Text;

namespace Kestrel.UI.Effects;

/// <summary>Base of the playable effects that move characters.</summary>
public abstract class VertexTextMeshEffect : PlayableTextMeshEffect, ITextMeshVertexEffect
{
    public abstract void UpdateVertexEffect(in CharacterQuad charInfo, ref EffectData data);

    protected override void AddToManager(TextMeshEffectRichText effectManager) => effectManager.AddVertexEffect(this);

    protected override void RemoveFromManager(TextMeshEffectRichText effectManager) => effectManager.RemoveVertexEffect(this);
}

/// <summary>Slides each character in.</summary>
public sealed class MoveInText : VertexTextMeshEffect
{
    [Stored] private Vector3 _startOffset;
    [Stored] private Vector3 _endOffset = Vector3.One;

    /// <summary>
    /// The blend is unclamped, so easing may overshoot: from 0 to 1, a progress of 1.1 gives 1.1.
    /// </summary>
    public override void UpdateVertexEffect(in CharacterQuad charInfo, ref EffectData data) =>
        data.LocalPosition = Vector3.BlendUnclamped(_startOffset, _endOffset, EasedProgressAt(data.Index));
}

/// <summary>Grows each character in.</summary>
public sealed class ScaleInText : VertexTextMeshEffect
{
    [Stored] private Vector3 _startScale;
    [Stored] private Vector3 _endScale = Vector3.One;

    /// <summary>
    /// Replaces LocalScale and leaves the other fields of the data alone.
    /// </summary>
    public override void UpdateVertexEffect(in CharacterQuad charInfo, ref EffectData data) =>
        data.LocalScale = Vector3.BlendUnclamped(_startScale, _endScale, EasedProgressAt(data.Index));
}
