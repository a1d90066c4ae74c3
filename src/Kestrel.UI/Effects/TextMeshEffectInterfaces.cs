using Kestrel.Engine.Text;

namespace Kestrel.UI.Effects;

/// <summary>Moves, turns or scales characters.</summary>
public interface ITextMeshVertexEffect
{
    void UpdateVertexEffect(in CharacterQuad charInfo, ref EffectData data);
}

/// <summary>Fades characters.</summary>
public interface ITextMeshColorEffect
{
    void UpdateColorEffect(in CharacterQuad charInfo, ref EffectData data);
}

/// <summary>An effect with a beginning and an end.</summary>
public interface IPlayableTextMeshEffect
{
    bool IsPlaying { get; }

    void Play();

    void Finish();
}
