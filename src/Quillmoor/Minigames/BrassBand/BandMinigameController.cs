/*
 * Moves CurrentMusicNote through the band and keeps the members, the sound parameter and the
 * completion request in step with it. NextNote starts the first turn and ends each right one. A
 * wrong note waits for its animation, then restarts the game; the view answers the restart with
 * ResetMinigameRestart and NextNote.
 */
using Kestrel.Engine.Audio;

namespace Quillmoor.Minigames.BrassBand;

/// <summary>Passes the turn along the band, and sends everyone back to the top after a wrong note.</summary>
public sealed class BandMinigameController(BandMinigameModel model) : MinigameController(model)
{
    private bool _incorrectNoteInProgress;

    public void NextNote()
    {
        if (model.CurrentMember is not null)
            SuccessfullyCompleteBandMember();

        // With four members the index runs from -1 to 4; at 4 CurrentMember is null, and the game
        // asks to be completed.
        model.CurrentMusicNote++;
        if (model.CurrentMember is { } next)
            new BandMemberController(next).ActivateBandMember();
        else
            model.CompleteRequested = true;
    }

    public void SuccessfullyCompleteBandMember()
    {
        // Counts the members who have played, so index 0 sends 1.
        SoundSystem.SetGlobalParameter(model.BandAudioParameterName, model.CurrentMusicNote + 1);
        new BandMemberController(model.CurrentMember!).PlayCorrectNote();
    }

    public async Task UnsuccessfullyPlayBandMember()
    {
        // Once every member has played there is nobody left to sound a wrong note.
        if (_incorrectNoteInProgress || model.CurrentMember is not { } member)
            return;

        // Further wrong notes are ignored until ResetMinigameRestart clears this.
        _incorrectNoteInProgress = true;
        new BandMemberController(member).RequestIncorrectNote();
        await Wait.While(() => model.CurrentMember is { IsIncorrectNoteRequested: true });

        // Nobody has the turn if the game was left meanwhile.
        if (model.CurrentMember is not null)
            RestartMinigame();
    }

    public void ResetAllBandMembers()
    {
        foreach (var member in model.BandMembers)
            new BandMemberController(member).ResetBandMember();

        SoundSystem.SetGlobalParameter(model.BandAudioParameterName, 0);
        model.PromptCancelled.Value = false;
    }

    public override void RestartMinigame()
    {
        GoBackToTheTop();
        base.RestartMinigame();
    }

    public override void ResetMinigameRestart()
    {
        base.ResetMinigameRestart();
        _incorrectNoteInProgress = false;
    }

    public override void CancelMinigame()
    {
        base.CancelMinigame();
        GoBackToTheTop();
    }

    private void GoBackToTheTop()
    {
        // Makes CurrentMember null, so a wrong note still waiting stops and does not restart the
        // game.
        model.CurrentMusicNote = -1;
        model.CompleteRequested = false;
        ResetAllBandMembers();
    }
}
