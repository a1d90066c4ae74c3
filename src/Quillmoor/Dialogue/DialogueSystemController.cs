/*
 * Turns requests for speech into line models and makes them current in the dialogue model, whose
 * change events drive the view. The controller keeps no state beyond that model, so separate
 * instances over the same model act alike. Callers keep the returned line and pass it to
 * HideDialogue when it is done.
 */
using Kestrel.Engine.Localization;
using static Kestrel.BriskDialogue.CharacterData;

namespace Kestrel.BriskDialogue;

/// <summary>Puts lines on show and takes them away.</summary>
public sealed class DialogueSystemController(DialogueSystemModel model)
{
    public static DialogueSystemController ForService() => new(BriskServiceLocator.Get<DialogueSystemModel>());

    public static void SetCommonModelProperties(
        ActiveDialogueModel line, Alignment alignment, CharacterData? speaker, CharacterEmotionType emotion, DialogueMumbleType mumble)
    {
        line.Alignment = alignment;
        line.CharacterData = speaker;
        line.Emotion = emotion;
        line.MumbleType = mumble;
    }

    public ActiveSingleDialogueModel ShowSingleDialogue(
        LocalizedString key, Alignment alignment, CharacterData? speaker, CharacterEmotionType emotion, DialogueMumbleType mumble)
    {
        var line = DataAsset.Create<ActiveSingleDialogueModel>();
        line.DialogueKey = key;
        SetCommonModelProperties(line, alignment, speaker, emotion, mumble);
        // Assigned last, because the change event leads the view to read the line's side and
        // speaker when choosing its template.
        model.CurrentActiveDialogue = line;
        return line;
    }

    public ActiveBranchingDialogueModel ShowBranchingDialogue(
        List<LocalizedString> options,
        float optionAppearanceDelay,
        Alignment alignment,
        CharacterData? speaker,
        CharacterEmotionType emotion,
        DialogueMumbleType mumble)
    {
        var line = DataAsset.Create<ActiveBranchingDialogueModel>();
        line.DialogueKeys.Set(options);
        line.OptionAppearanceDelay = optionAppearanceDelay;
        SetCommonModelProperties(line, alignment, speaker, emotion, mumble);
        // Again last, so that the options and their delay are in place before the view receives
        // the line.
        model.CurrentActiveDialogue = line;
        return line;
    }

    /// <summary>Does nothing for a line that is no longer current, so a late completion never hides a newer one.</summary>
    public void HideDialogue(ActiveDialogueModel? line)
    {
        // If line A has been replaced by line B, hiding A leaves B on show.
        if (model.CurrentActiveDialogue == line)
            model.CurrentActiveDialogue = null;
    }

    public void StartDialogueSequence() => model.DialogueSequenceActive = true;

    /// <summary>
    /// Ending the sequence makes the view close, even if a line is still current.
    /// </summary>
    public void EndDialogueSequence() => model.DialogueSequenceActive = false;
}
