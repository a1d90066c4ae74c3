using System.Collections;
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Kestrel.UI.Effects;

/// <summary>Types by raising its label's limit of visible characters, which leaves tags and line breaks in place.</summary>
public sealed class TypewriterTextRichText : BaseTypewriterText
{
    private const int NoLimit = 99999;

    [Stored, FromSameObject] private TextLabel _text = null!;

    private SecondsWait? _waitInterval;

    public override int CharacterPerSecond
    {
        get => base.CharacterPerSecond;
        set => (base.CharacterPerSecond, _waitInterval) = (value, null);
    }

    public override void Play() => Play(_text.Text);

    public override void Finish()
    {
        // Cut short, the reveal would leave the limit where it stood and hide the rest of the message.
        _text.MaxVisibleCharacters = NoLimit;
        base.Finish();
        _text.Text = CurrentMessage;
    }

    protected override IEnumerator RunType()
    {
        _text.Text = CurrentMessage;
        for (var visible = 0; visible < CurrentMessage.Length; visible++)
        {
            _text.MaxVisibleCharacters = visible;
            yield return _waitInterval ??= CoroutineWait.Seconds(1f / CharacterPerSecond);
            yield return CoroutineWait.EndOfFrame;
        }

        _text.MaxVisibleCharacters = NoLimit;
    }
}
