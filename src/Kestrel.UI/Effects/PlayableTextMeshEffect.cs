using System.Collections;
using Kestrel.Engine.Content;
using Kestrel.UI.Tween;

namespace Kestrel.UI.Effects;

/// <summary>Base of the effects that bring a label in one character after another, and then leave it plain.</summary>
public abstract class PlayableTextMeshEffect : Behaviour, IPlayableTextMeshEffect
{
    [Stored, FromSameObject] private TextMeshEffectRichText _effectManager = null!;
    [Stored] private bool _playOnEnable;
    [Stored] private Easing _easeType;
    [Stored] private float _charactersPerSecond = 15;
    [Stored] private EventList _onComplete = new();

    private Coroutine? _animation;
    private bool _isPlaying;
    private float _progress;

    public virtual bool IsPlaying => _isPlaying;
    public EventList OnComplete => _onComplete;

    // Checked as it is read, also after a set: a negative rate would run the reveal backwards and never finish.
    public float CharacterPerSecond
    {
        get => _charactersPerSecond < 0 ? 1 : _charactersPerSecond;
        set => _charactersPerSecond = value;
    }

    public virtual void Play()
    {
        Finish();
        // Reset before joining the manager, whose first pass runs at once: else a replay draws the last run's end for a frame.
        (_isPlaying, _progress) = (true, 0);
        AddToManager(_effectManager);
        _animation = StartCoroutine(Animate());
    }

    public virtual void Finish()
    {
        if (!_isPlaying)
            return;

        _isPlaying = false;
        RemoveFromManager(_effectManager);
        StopCoroutine(_animation);
        _onComplete.Invoke();
    }

    protected abstract void AddToManager(TextMeshEffectRichText effectManager);

    protected abstract void RemoveFromManager(TextMeshEffectRichText effectManager);

    /// <summary>How far in the character at a place is, eased: from 0 to 1, and past them for some curves.</summary>
    protected float EasedProgressAt(float place) => EaseFunctions.Ease(_easeType, Maths.Clamp01(_progress - place));

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisable() => Finish();

    private IEnumerator Animate()
    {
        var count = _effectManager.Text.CharacterCount;
        while (_progress < count)
        {
            _progress += Clock.SmoothDeltaTime * CharacterPerSecond;
            yield return null;
        }

        Finish();
    }
}
