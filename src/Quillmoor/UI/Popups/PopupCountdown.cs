using Kestrel.Engine.Tweening;

namespace Quillmoor.UI;

/// <summary>The countdown of a popup. It runs in real time, since menus run paused.</summary>
public static class PopupCountdown
{
    /// <summary>The variable that a text shows the seconds left with.</summary>
    public const string PopupTimer = "popupTimer";

    /// <summary>Shows each second from the first down to 1, and expires a second after the last.</summary>
    public static TweenSequence Start(int seconds, Action<int> show, Action expire)
    {
        show(seconds);
        var sequence = Tweens.Sequence();
        for (var left = seconds; left > 0; left--)
        {
            var shown = left;
            sequence.Call(() => show(shown)).Wait(1);
        }

        return sequence.Unscaled().OnComplete(expire);
    }
}
