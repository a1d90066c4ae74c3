using Kestrel.Engine.Audio;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;

namespace Kestrel.BriskDialogue;

/// <summary>A speaker: how their lines look and sound.</summary>
public sealed class CharacterData : DataAsset
{
    [Stored] private LocalizedString _characterName = new();
    [Stored] private Color _nameColour = Color.Black;
    [Stored] private Alignment _usualSide = Alignment.Right;
    [Stored] private DialogueViewset? _dialogueViewset;
    [Stored] private SoundEvent? _defaultChatterSFX;
    [Stored] private List<CharacterPortraitData> _portraitDatas = [];

    public enum CharacterEmotionType
    {
        Default,
        Angry,
        Happy,
    }

    public LocalizedString CharacterName => _characterName;

    /// <summary>Behind the name, which is written in a pale ink.</summary>
    public Color NameColour => _nameColour;

    /// <summary>Where a line of script puts this speaker unless it says otherwise.</summary>
    public Alignment UsualSide => _usualSide;

    public DialogueViewset? DialogueViewset => _dialogueViewset;

    public SoundEvent? DefaultChatterSFX => _defaultChatterSFX;

    public bool TryGetPortraitDataByEmotion(CharacterEmotionType emotion, out CharacterPortraitData portraitData)
    {
        var index = _portraitDatas.FindIndex(candidate => candidate.Emotion == emotion);
        portraitData = index >= 0 ? _portraitDatas[index] : default;
        return index >= 0;
    }
}

/// <summary>A speaker's face and voice in one mood.</summary>
public struct CharacterPortraitData
{
    [Stored] private CharacterData.CharacterEmotionType _emotion;
    [Stored] private Sprite? _portrait;
    [Stored] private SoundEvent? _chatterSFX;

    public readonly CharacterData.CharacterEmotionType Emotion => _emotion;

    public readonly Sprite? Portrait => _portrait;

    public readonly SoundEvent? ChatterSFX => _chatterSFX;
}
