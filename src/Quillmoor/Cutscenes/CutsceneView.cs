/*
 * Plays its director when the cutscene's playing flag turns true, and keeps an optional flag true
 * while the staged object is enabled.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Cutscenes;

/// <summary>Inside a cutscene's template: starts its timeline once the screen has been uncovered.</summary>
public sealed class CutsceneView : Behaviour
{
    [Stored] private CutsceneModel _model = null!;
    [Stored, FromSameObject] private TimelineDirector _timelineDirector = null!;
    [Stored] private BooleanDataModel? _setWhileStaged;

    protected override void OnEnable()
    {
        _model.OnCutscenePlayingChanged += OnPlayingChanged;
        _setWhileStaged?.Value = true;
    }

    protected override void OnDisable()
    {
        _model.OnCutscenePlayingChanged -= OnPlayingChanged;
        _setWhileStaged?.Value = false;
    }

    private void OnPlayingChanged(bool isPlaying)
    {
        // A change to false is ignored; the view that staged this object destroys it on exit.
        if (isPlaying)
            _timelineDirector.Play();
    }
}
