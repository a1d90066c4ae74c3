using System.Collections;
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Kestrel.UI.Effects;

/// <summary>Applies a label's character effects, all in one pass a frame, and rests while there are none.</summary>
public sealed class TextMeshEffectRichText : Behaviour
{
    [Stored, FromSameObject] private TextLabel _text = null!;

    private readonly List<ITextMeshVertexEffect> _vertEffects = [];
    private readonly List<ITextMeshColorEffect> _colorEffects = [];
    private Coroutine? _frameLoop;

    public TextLabel Text => _text;

    /// <summary>What characters turn and grow about, as a fraction of each one's quad.</summary>
    [field: Stored] public Vector2 Pivot { get; set; } = new(0.5f);

    private bool HasEffects => _vertEffects.Count + _colorEffects.Count > 0;

    public void AddVertexEffect(ITextMeshVertexEffect vertexEffect)
    {
        _vertEffects.Add(vertexEffect);
        StartFrameLoop();
    }

    public void AddColorEffect(ITextMeshColorEffect colorEffect)
    {
        _colorEffects.Add(colorEffect);
        StartFrameLoop();
    }

    public void RemoveVertexEffect(ITextMeshVertexEffect vertexEffect) => _vertEffects.Remove(vertexEffect);

    public void RemoveColorEffect(ITextMeshColorEffect colorEffect) => _colorEffects.Remove(colorEffect);

    public void ApplyAnimations()
    {
        // The rebuild puts every quad back, so effects always start from the plain text and no copy of it need be kept.
        _text.Rebuild();
        var quads = _text.Quads;
        for (var i = 0; i < quads.Length; i++)
        {
            if (quads[i].IsVisible)
                Apply(ref quads[i], new EffectData(i));
        }
    }

    protected override void OnEnable() => StartFrameLoop();

    protected override void OnDisable() => StopCoroutine(_frameLoop);

    private static void ApplyAlphas(ref CharacterQuad quad, in EffectData data)
    {
        (quad.Colors[0].A, quad.Colors[1].A) = (data.Color0.A, data.Color1.A);
        (quad.Colors[2].A, quad.Colors[3].A) = (data.Color2.A, data.Color3.A);
    }

    private void StartFrameLoop()
    {
        // A disabled manager still starts for an effect that joins it; only an inactive object cannot run the loop.
        if (SceneObject.ActiveInHierarchy && HasEffects && _frameLoop is not { IsDone: false })
            _frameLoop = StartCoroutine(RunEffects());
    }

    /// <summary>The pass after the last effect has left makes the label plain again.</summary>
    private IEnumerator RunEffects()
    {
        while (_text.IsAlive())
        {
            ApplyAnimations();
            if (!HasEffects)
                yield break;

            yield return null;
        }
    }

    private void Apply(ref CharacterQuad quad, EffectData data)
    {
        foreach (var effect in _vertEffects)
            effect.UpdateVertexEffect(quad, ref data);

        foreach (var effect in _colorEffects)
            effect.UpdateColorEffect(quad, ref data);

        if (_vertEffects.Count > 0)
            ApplyTransform(ref quad, data);

        if (_colorEffects.Count > 0)
            ApplyAlphas(ref quad, data);
    }

    private void ApplyTransform(ref CharacterQuad quad, in EffectData data)
    {
        var bottomLeft = quad.Corners[0];
        var pivot = bottomLeft + (quad.Corners[3] - bottomLeft) * Pivot.X + (quad.Corners[1] - bottomLeft) * Pivot.Y;
        var matrix = Matrix4.Compose(data.LocalPosition, data.LocalRotation, data.LocalScale);
        foreach (ref var corner in quad.Corners)
            corner = pivot + matrix.MultiplyPoint(corner - pivot);
    }
}
