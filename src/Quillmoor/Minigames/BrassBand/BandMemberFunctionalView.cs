using Kestrel.BriskActionGraph.Audio;

namespace Quillmoor.Minigames.BrassBand;

/// <summary>Gives a member the spotlight and a prompt when the turn comes, and sounds the member's wrong note.</summary>
public sealed class BandMemberFunctionalView : Behaviour
{
    [Stored] private BandMemberModel _model = null!;
    [Stored] private SceneObject? _spotlight;
    [Stored] private ActionGraphController _promptGraph = null!;

    protected override void OnEnable()
    {
        _model.OnActiveChanged += OnActiveChanged;
        _model.OnIncorrectNoteRequestedChanged += OnIncorrectNoteRequested;
        OnActiveChanged(_model.IsActive);
    }

    protected override void OnDisable()
    {
        _model.OnActiveChanged -= OnActiveChanged;
        _model.OnIncorrectNoteRequestedChanged -= OnIncorrectNoteRequested;
    }

    private void OnActiveChanged(bool isActive)
    {
        _spotlight?.SetActive(isActive);

        // A prompt that outlived its turn would keep the controls, and answer for the next game.
        if (isActive)
            _promptGraph.StartActionGraph();
        else
            _promptGraph.AbandonAllGraphs();
    }

    private void OnIncorrectNoteRequested(bool requested)
    {
        if (requested)
            new SFXEventController().TryPlayOneShotAttached(_model.UnsuccessfulNote, SceneObject);
    }
}
