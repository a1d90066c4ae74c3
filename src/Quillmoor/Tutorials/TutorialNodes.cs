namespace Quillmoor.Tutorial;

/// <summary>Shows a tutorial, unless it is complete, and goes on at once.</summary>
[OneLine("tutorial")]
public sealed class TriggerTutorialNode : InstantNode
{
    [Stored] private SharedTutorialModel _tutorial = new();

    public override void OnValidate() => RequireAssigned(_tutorial);

    protected override void Perform() => TutorialSystemController.ForService().SetActiveTutorial(_tutorial.Value);
}

/// <summary>Takes the active tutorial away, and goes on at once.</summary>
public sealed class ClearTutorialNode : InstantNode
{
    protected override void Perform() => TutorialSystemController.ForService().SetActiveTutorial(null);
}

/// <summary>Holds once a tutorial has been learnt, in this save.</summary>
[OneLine("tutorial")]
public sealed class TutorialCompleteRequirement : DataRequirement
{
    [Stored] private SharedTutorialModel _tutorial = new();

    public override bool IsValid() => _tutorial.Value.IsTutorialComplete.Value;

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "TutorialCompleteRequirement: Tutorial Data model not set!", _tutorial);
}
