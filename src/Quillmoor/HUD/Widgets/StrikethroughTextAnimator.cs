using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Quillmoor.HUD;

/// <summary>Crosses a label out from left to right, by moving the end of a strike tag through its text.</summary>
public sealed class StrikethroughTextAnimator : Behaviour
{
    public const string StrikeStart = "<s>";
    public const string StrikeEnd = "</s>";
    private static readonly int StepOffset = StrikeStart.Length + StrikeEnd.Length;

    [Stored] private SingleVariableDataModel<bool> _skipUIAnimations = null!;

    /// <summary>Milliseconds for each character.</summary>
    [Stored] private int _textStrikeoutSpeed = 1;

    /// <summary>Milliseconds.</summary>
    [Stored] private int _startDelay;

    [Stored, FromSameObject] private TextLabel _text = null!;

    private CancellationTokenSource? _strikeCancellationSource;

    /// <param name="completedCallback">Not called for a strike that is cut short.</param>
    public void StrikeoutText(Action? completedCallback = null)
    {
        if (_skipUIAnimations.Value)
        {
            completedCallback?.Invoke();
            return;
        }

        CancelStrike();
        _strikeCancellationSource = new CancellationTokenSource();
        Strike(completedCallback, _strikeCancellationSource.Token).Forget();
    }

    protected override void OnDisable() => CancelStrike();

    protected override void OnDestroy() => CancelStrike();

    private static int GetSuitableFirstIndex(string text)
    {
        var isInTag = false;
        for (var i = 0; i + StepOffset < text.Length; i++)
        {
            if (text[i] != '<' && !isInTag)
                return i + StepOffset;

            isInTag = text[i] != '>';
        }

        return StepOffset;
    }

    /// <summary>Ends the strike at the index, or just after the tag that the index falls in.</summary>
    private static string WithStrikeEnd(string text, int index)
    {
        // Put inside a colour or bold tag, the end tag would break it and the label would show the markup.
        index = Math.Min(index, text.Length);
        var before = text.AsSpan(0, index);
        if (before.LastIndexOf('<') > before.LastIndexOf('>') && text.IndexOf('>', index) is >= 0 and var tagEnd)
            index = tagEnd + 1;

        return text.Insert(index, StrikeEnd);
    }

    private async Task Strike(Action? completedCallback, CancellationToken cancellation)
    {
        await Wait.Seconds(_startDelay / 1000f, cancellation);

        var unstruck = _text.Text.Replace(StrikeEnd, "");
        var open = StrikeStart + unstruck;
        _text.Text = StrikeStart + WithStrikeEnd(unstruck, GetSuitableFirstIndex(unstruck));

        var isInTag = false;
        for (var i = 0; i + StepOffset < open.Length + StrikeEnd.Length; i++)
        {
            if (open[i] == '<' || isInTag)
            {
                isInTag = open[i] != '>';
                continue;
            }

            _text.Text = WithStrikeEnd(open, i + StepOffset);
            await Wait.Seconds(_textStrikeoutSpeed / 1000f, cancellation);
        }

        _text.Text = open + StrikeEnd;
        completedCallback?.Invoke();
    }

    private void CancelStrike() => CancellationSources.CancelAndClear(ref _strikeCancellationSource);
}
