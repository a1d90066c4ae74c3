using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrel.Localization;

/// <summary>
/// Reveals its text character by character, in scaled time. "[0.5]" in the text is a pause in seconds; no bracketed group is
/// ever shown.
/// </summary>
public partial class LocalizedStringTypeoutDisplay : LocalizedStringDisplay, ITextTypeoutDisplay
{
    [Stored] private float _typeoutSpeed = 15;

    private readonly List<Delay> _delays = [];
    private string _targetText = "";
    private float _currentIndex;
    private Delay? _activeDelay;
    private float _delayTimer;
    private bool _typingInProgress;

    public event Action<bool>? OnTypingInProgressChanged;
    public event Action? OnTypeoutComplete;

    /// <summary>Characters per second.</summary>
    public float TypeoutSpeed { get => _typeoutSpeed; set => _typeoutSpeed = value; }

    /// <summary>The reveal advances only while this is true.</summary>
    public bool TypeoutEnabled { get; set; }

    public int CurrentIndex => (int)_currentIndex;
    public bool TypeoutComplete => _targetText.Length > 0 && CurrentIndex >= _targetText.Length - 1;

    public bool TypingInProgress
    {
        get => _typingInProgress;
        private set => Change.Set(ref _typingInProgress, value, OnTypingInProgressChanged);
    }

    public void Skip()
    {
        if (!TypeoutComplete)
            CompleteTypeout();
    }

    protected override void OnUpdate()
    {
        if (!TypeoutEnabled || _targetText.Length == 0 || TypeoutComplete || WaitsOutPause())
            return;

        var previousIndex = CurrentIndex;
        _currentIndex += _typeoutSpeed * Clock.DeltaTime;
        if (TypeoutComplete)
        {
            CompleteTypeout();
            return;
        }

        if (CurrentIndex != previousIndex || !TypingInProgress)
            ShowRevealedPart();

        TypingInProgress = true;
        if (CurrentIndex > previousIndex)
            StartPauseAt(CurrentIndex);
    }

    /// <summary>A text that changes during the reveal, as on a change of language, goes on from the same character count.</summary>
    public override void OnStringChanged(string text)
    {
        var wasComplete = TypeoutComplete;
        _targetText = ParseDelays(text);

        // A text of tags alone shows nothing, rather than leaving the last text standing.
        if (_targetText.Length == 0)
            ClearText();
        else if (wasComplete)
            ShowAll();

        // Rewritten now, not at the next step: a reveal that is switched off, or is already past the new text's end,
        // would leave the old language standing.
        else if (TypeoutComplete)
            CompleteTypeout();
        else if (CurrentIndex > 0)
            ShowRevealedPart();
    }

    /// <summary>Also takes the reveal back to its start.</summary>
    protected override void ClearText()
    {
        base.ClearText();
        _targetText = "";
        _currentIndex = 0;
        _delayTimer = 0;
    }

    // A bracket pair with whatever pairs are nested in it.
    [GeneratedRegex(@"\[(?>[^\[\]]+|\[(?<depth>)|\](?<-depth>))*(?(depth)(?!))\]")]
    private static partial Regex Tag { get; }

    private string ParseDelays(string text)
    {
        _activeDelay = null;
        _delayTimer = 0;
        _delays.Clear();

        var removed = 0;
        return Tag.Replace(text, tag =>
        {
            if (float.TryParse(tag.ValueSpan[1..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
                _delays.Add(new Delay(tag.Index - removed, seconds));

            removed += tag.Length;
            return "";
        });
    }

    private bool WaitsOutPause()
    {
        if (_activeDelay is not { } pause)
            return false;

        _delayTimer += Clock.DeltaTime;
        if (_delayTimer <= pause.Seconds)
            return true;

        _delays.Remove(pause);
        _activeDelay = null;
        return false;
    }

    private void StartPauseAt(int index)
    {
        foreach (var delay in _delays)
        {
            if (delay.TargetTextIndex != index)
                continue;

            _activeDelay = delay;
            _delayTimer = 0;
            TypingInProgress = false;
        }
    }

    private void ShowRevealedPart() => _text.Text = _targetText[..CurrentIndex];

    private void ShowAll()
    {
        _currentIndex = _targetText.Length - 1;
        _text.Text = _targetText;
    }

    public void CompleteTypeout()
    {
        if (_targetText.Length == 0)
            return;

        ShowAll();
        TypingInProgress = false;
        OnTypeoutComplete?.Invoke();
    }

    private readonly record struct Delay(int TargetTextIndex, float Seconds);
}
