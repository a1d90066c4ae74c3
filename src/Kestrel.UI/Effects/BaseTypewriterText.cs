using System.Collections;

namespace Kestrel.UI.Effects;

/// <summary>Base of the typewriters that reveal a message at an even pace, in scaled time.</summary>
public abstract class BaseTypewriterText : Behaviour
{
    [Stored] private int _charactersPerSecond = 10;
    [Stored] private bool _playOnEnable;
    [Stored] private EventList _onComplete = new();

    private Coroutine? _reveal;

    public bool IsPlaying { get; private set; }
    public EventList OnComplete => _onComplete;

    public virtual int CharacterPerSecond
    {
        get => Math.Max(1, _charactersPerSecond);
        set => _charactersPerSecond = value;
    }

    protected string CurrentMessage { get; private set; } = "";

    /// <summary>Reveals what the label holds now.</summary>
    public abstract void Play();

    public void Play(string message)
    {
        if (IsPlaying)
            Finish();

        (CurrentMessage, IsPlaying) = (message, true);
        _reveal = StartCoroutine(Reveal());
    }

    public virtual void Finish()
    {
        if (!IsPlaying)
            return;

        StopCoroutine(_reveal);
        Complete();
    }

    protected abstract IEnumerator RunType();

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (IsPlaying)
            Finish();
    }

    private IEnumerator Reveal()
    {
        yield return RunType();
        Complete();
    }

    private void Complete()
    {
        IsPlaying = false;
        _onComplete.Invoke();
    }
}
