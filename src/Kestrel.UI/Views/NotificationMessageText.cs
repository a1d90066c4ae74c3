using System.Collections;
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;
using Kestrel.UI.Pooling;
using Kestrel.UI.Tween;

namespace Kestrel.UI.Views.NotificationMessageView;

/// <summary>One message of a <see cref="NotificationMessageView"/>.</summary>
public sealed class NotificationMessageText : PoolableSceneObject
{
    private static readonly Vector2 IdlePosition = new(0, -80);

    [Stored, FromSameObject] private TextLabel _text = null!;
    [Stored] private float _moveDuration = 0.5f;
    [Stored] private float _stayDuration = 1.5f;
    [Stored] private float _fadeDelay = 0.75f;
    [Stored] private float _fadeDuration = 0.5f;

    private int _bumps;
    private NotificationMessageView? _messageView;

    public RectTransform RectTransform => (RectTransform)Transform;

    public void Message(string message) => Message(message, Color.White);

    public void Message(string message, Color color)
    {
        _text.Text = message;
        RectTransform.AnchoredPosition = new Vector2(0, -RectTransform.SizeDelta.Y);
        RectTransform.DoAnchorPosY(0, _moveDuration, Easing.Linear);
        _text.Color = Color.White.WithAlpha(0);
        _text.DoColor(color, _moveDuration, Easing.Linear);
        StartCoroutine(Live());
    }

    public void BumpUp() => RectTransform.DoAnchorPosY(RectTransform.SizeDelta.Y * ++_bumps, _moveDuration, Easing.Linear);

    public override void OnPoolableSpawned() => _messageView = GetComponentInParent<NotificationMessageView>();

    public override void OnPoolableDespawn()
    {
        _bumps = 0;
        RectTransform.DoKillTweens();
        _text.DoKillTweens();
        RectTransform.AnchoredPosition = IdlePosition;
        _messageView?.RemoveText(this);
    }

    private IEnumerator Live()
    {
        for (var waited = 0f; waited < _stayDuration && _bumps == 0; waited += Clock.DeltaTime)
            yield return null;

        yield return CoroutineWait.Seconds(_fadeDelay);
        _text.DoColor(Color.Clear, _fadeDuration, Easing.Linear);
        BumpUp();
        yield return CoroutineWait.Seconds(_fadeDuration);
        Despawn();
    }
}
