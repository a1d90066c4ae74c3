using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Text;

namespace Kestrel.Localization;

/// <summary>Writes a localized string into the label of its object, and again whenever the string or the language changes.</summary>
public class LocalizedStringDisplay : Behaviour, ILocalizedStringDisplay
{
    [Stored, FromSameObject] protected TextLabel _text = null!;
    [Stored] private LocalizedString? _stringReference;

    private bool _letsGoWhenDestroyed;

    public TextLabel TextComponent => _text;

    /// <summary>Setting it rewrites the label at once, even while the display is disabled.</summary>
    public virtual LocalizedString? StringReference
    {
        get => _stringReference;
        set
        {
            Unsubscribe();
            _stringReference = value;

            // Subscribing delivers the text here; a refresh of the string would also set its other followers going, and an
            // option view that follows its choices and shows one of them would go round for ever.
            Subscribe();
        }
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    public virtual void OnStringChanged(string text) => _text.Text = text;

    protected virtual void ClearText() => _text.Text = "";

    // Subscribing delivers the current text, and a string holds a handler once however often it is added.
    private void Subscribe()
    {
        if (_stringReference is null)
            return;

        _stringReference.StringChanged += Deliver;

        // A display that was given a string but never became active is destroyed without being told, and a string that stays
        // loaded would hold it, and its whole menu, for good.
        if (!_letsGoWhenDestroyed)
        {
            _letsGoWhenDestroyed = true;
            DestroyToken.Register(Unsubscribe);
        }
    }

    private void Unsubscribe() => _stringReference?.StringChanged -= Deliver;

    private void Deliver(string text)
    {
        if (this.IsAlive())
            OnStringChanged(text);
        else
            Unsubscribe();
    }
}
