/*
 * Runs a clock while enabled and turns it, with each character's index, into a point on an
 * ellipse. The effect registers itself on enabling and leaves on disabling.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Kestrel.UI.Effects;

/// <summary>Keeps every character circling its place, each a little behind the next.</summary>
public sealed class WavyText : Behaviour, ITextMeshVertexEffect
{
    [Stored, FromSameObject] private TextMeshEffectRichText _effectManager = null!;
    [Stored] private Vector2 _amplitude = Vector2.One;
    [Stored] private float _period = 0.15f;
    [Stored] private float _speed = 1;
    [Stored] private bool _resetTimeOnEnable;

    private float _time;

    public void UpdateVertexEffect(in CharacterQuad charInfo, ref EffectData data)
    {
        // A time of 1 is half a turn. At the default period of 0.15, neighbours are 27 degrees
        // apart.
        var angle = _time * MathF.PI + _period * (data.Index * MathF.PI);
        data.LocalPosition = new Vector3(_amplitude.X * MathF.Cos(angle), _amplitude.Y * MathF.Sin(angle), 0);
    }

    protected override void OnEnable()
    {
        if (_resetTimeOnEnable)
            _time = 0;

        _effectManager.AddVertexEffect(this);
    }

    /// <summary>
    /// Speed scales each step, not the total, so changing it causes no jump.
    /// </summary>
    protected override void OnUpdate() => _time += Clock.DeltaTime * _speed;

    protected override void OnDisable() => _effectManager.RemoveVertexEffect(this);
}
