namespace Quillmoor.Cutscenes;

/// <summary>Switches its object off when one cutscene starts: for scenery that the cutscene replaces with its own.</summary>
public sealed class EndCutsceneDisabler : Behaviour
{
    [Stored] private CutsceneModel _cutscene = null!;

    /// <summary>Raised while the screen is covered, just before a cutscene is staged.</summary>
    public static event Action<CutsceneModel>? CutsceneStart;

    internal static void NotifyCutsceneStart(CutsceneModel cutscene) => CutsceneStart?.Invoke(cutscene);

    protected override void OnWake() => CutsceneStart += OnCutsceneStart;

    protected override void OnDestroy() => CutsceneStart -= OnCutsceneStart;

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => CutsceneStart = null;

    private void OnCutsceneStart(CutsceneModel cutscene)
    {
        if (cutscene == _cutscene)
            SceneObject.SetActive(false);
    }
}
