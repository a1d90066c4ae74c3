namespace Kestrel.Engine.Text;

/// <summary>Types texts into the label beside it, in scaled time, drawing breath at punctuation.</summary>
public sealed class Typewriter : Behaviour
{
    private const float DisappearSeconds = 0.15f;

    [Stored] private bool _typingEnabled = true;
    [Stored] private float _commaPause = 0.12f;
    [Stored] private float _sentencePause = 0.28f;

    private int _typed;
    private float _untilNext;

    public event Action? TypingStarted;

    /// <summary>The whole text is on show, whether it was typed, skipped or never typed at all.</summary>
    public event Action? TextShown;

    [field: Stored] public float CharactersPerSecond { get; set; } = 45;

    public bool IsTyping { get; private set; }

    /// <summary>Off, every text shows at once, the one being typed included.</summary>
    public bool TypingEnabled
    {
        get => _typingEnabled;
        set
        {
            _typingEnabled = value;
            if (!value)
                Skip();
        }
    }

    public TextLabel Label => field ??= GetComponent<TextLabel>()
        ?? throw new InvalidOperationException($"The typewriter on {Transform.Path} has no label beside it.");

    public void ShowText(string text)
    {
        Label.Text = text;
        Label.MaxVisibleCharacters = 0;
        Label.FadeTint(Color.White, 0);
        (_typed, _untilNext, IsTyping) = (0, 0, true);
        TypingStarted?.Invoke();
        if (!_typingEnabled)
            Skip();
    }

    public void Skip()
    {
        if (!IsTyping)
            return;

        IsTyping = false;
        Label.MaxVisibleCharacters = int.MaxValue;
        TextShown?.Invoke();
    }

    /// <summary>Stops typing and fades out what is on show. The next text brings the label back.</summary>
    public void StartDisappearing()
    {
        IsTyping = false;
        Label.FadeTint(Color.White.WithAlpha(0), DisappearSeconds);
    }

    protected override void OnUpdate()
    {
        if (!IsTyping)
            return;

        var quads = Label.Quads;
        for (_untilNext -= Clock.DeltaTime; _untilNext < 0 && _typed < quads.Length; _typed++)
            _untilNext += 1 / CharactersPerSecond + PauseAfter(quads, _typed);

        Label.MaxVisibleCharacters = _typed;
        if (_typed >= quads.Length)
            Skip();
    }

    /// <summary>The pause comes on the blank after the mark, so that "3.5" and "..." are typed straight through.</summary>
    private float PauseAfter(ReadOnlySpan<CharacterQuad> quads, int index) =>
        index == 0 || quads[index].IsVisible ? 0 : quads[index - 1].CodePoint switch
        {
            '.' or '!' or '?' or '…' => _sentencePause,
            ',' or ';' or ':' => _commaPause,
            _ => 0,
        };
}
