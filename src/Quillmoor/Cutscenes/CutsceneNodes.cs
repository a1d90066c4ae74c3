namespace Quillmoor.Cutscenes;

/// <summary>Starts a cutscene and goes on at once.</summary>
[OneLine("cutsceneModel")]
public sealed class StartCutsceneNode : InstantNode
{
    [Stored] private SharedCutsceneModel _cutsceneModel = new();

    public override void OnValidate() => RequireAssigned(_cutsceneModel);

    protected override void Perform() =>
        new CutsceneSystemController(BriskServiceLocator.Get<CutsceneSystemModel>()).PlayCutscene(_cutsceneModel.Value);
}

/// <summary>Waits for a cutscene to end. One that has ended already does not count.</summary>
[OneLine("cutsceneModel")]
public sealed class WaitForCutsceneCompleteNode : ListeningNode
{
    [Stored] private SharedCutsceneModel _cutsceneModel = new();

    public override void OnValidate() => RequireAssigned(_cutsceneModel);

    protected override void Begin() => _cutsceneModel.Value.OnCutsceneCompleteChanged += OnCompleteChanged;

    protected override void End() => _cutsceneModel.Value.OnCutsceneCompleteChanged -= OnCompleteChanged;

    private void OnCompleteChanged(bool isComplete)
    {
        if (isComplete && IsWaiting)
            CompleteSelf();
    }
}

/// <summary>Holds once a cutscene has ended, in this run of the game.</summary>
[OneLine("cutscene")]
public sealed class CutsceneCompleteRequirement : DataRequirement
{
    [Stored] private SharedCutsceneModel _cutscene = new();

    public override bool IsValid() => _cutscene.Value is { IsComplete: true, IsPlaying: false };

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "CutsceneCompleteRequirement: Cutscene Data model not set!", _cutscene);
}
