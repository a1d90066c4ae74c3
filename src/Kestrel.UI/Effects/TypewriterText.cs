/*
 * Shows ever longer prefixes of the message, one character per wait, by a coroutine; Finish puts
 * the whole message on the label.
 */
using System.Collections;
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Kestrel.UI.Effects;

/// <summary>Types by rewriting its label, so it suits text without tags.</summary>
public sealed class TypewriterText : BaseTypewriterText
{
    [Stored, FromSameObject] private TextLabel _text = null!;

    public override void Play() => Play(_text.Text);

    public override void Finish()
    {
        base.Finish();
        _text.Text = CurrentMessage;
    }

    protected override IEnumerator RunType()
    {
        // The wait is worked out once, so a speed changed during a run counts from the next one.
        var interval = CoroutineWait.Seconds(1f / CharacterPerSecond);
        for (var length = 1; length <= CurrentMessage.Length; length++)
        {
            _text.Text = CurrentMessage[..length];
            yield return interval;
        }
    }
}
