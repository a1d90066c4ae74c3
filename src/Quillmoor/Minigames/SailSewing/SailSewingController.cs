namespace Quillmoor.Minigames.SailSewing;

/// <summary>Keeps the gauge and the countdown, and chooses the next sail.</summary>
public sealed class SailSewingController(SailSewingModel model) : MinigameController(model)
{
    /// <summary>Sets the gauge from the seconds that are left in it. An empty gauge restarts the sail.</summary>
    public void SetDepletionTime(float timer)
    {
        // With no sail in play there is no recovery time to measure the gauge by.
        if (model.CurrentWave is not { } wave)
            return;

        model.CurrentDepletionAmount = Maths.Clamp01(timer / wave.RecoveryTime);
        if (model.CurrentDepletionAmount == 0)
            FailMinigame();
    }

    public void FailMinigame() => RestartMinigame();

    public void SetCountdown(float seconds) => model.CurrentCountdown = seconds;

    public void SetOutOfBounds(bool isOutOfBounds) => model.IsOutOfBounds = isOutOfBounds;

    public void ToggleInTransition(bool isInTransition) => model.IsInTransition = isInTransition;

    /// <returns>Whether the countdown is over.</returns>
    public bool ProcessWaveCountdown()
    {
        SetCountdown(MathF.Max(model.CurrentCountdown - Clock.DeltaTime, 0));
        return model.CurrentCountdown == 0;
    }

    public void ResetWaveCountdown() => SetCountdown(model.CountdownTime);

    /// <summary>Moves on to the first unfinished sail, from the current one onwards.</summary>
    public bool TryNextWave()
    {
        var current = model.CurrentWave;
        if (model.Waves.Count == 0 || (current is not null && current == model.Waves[^1]))
            return false;

        var next = model.Waves.SkipWhile(wave => current is not null && wave != current).FirstOrDefault(wave => !wave.IsComplete);
        model.CurrentWave = next ?? current;
        return next is not null;
    }

    /// <summary>Finished sails stay finished.</summary>
    public void ResetWaves()
    {
        foreach (var wave in model.Waves)
            new SewingWaveController(wave).ResetWave();

        model.CurrentWave = null;
    }
}
