using Kestrel.UI.Pooling;

namespace Kestrel.UI.Views.NotificationMessageView;

/// <summary>Stacks short messages: each slides in, pushes the older ones up, and fades away.</summary>
public sealed class NotificationMessageView : Behaviour
{
    [Stored] private NotificationMessageText _template = null!;

    private readonly List<NotificationMessageText> _activeTexts = [];
    private Pool? _pool;

    public void AddMessage(string message) => AddMessage(message, Color.White);

    public void AddMessage(string message, Color color)
    {
        if (_pool is null)
            return;

        var text = _pool.Spawn<NotificationMessageText>(Transform);
        text.SceneObject.SetActive(true);
        text.Message(message, color);
        _activeTexts.ForEach(older => older.BumpUp());
        _activeTexts.Add(text);
    }

    public void RemoveText(NotificationMessageText text) => _activeTexts.Remove(text);

    /// <summary>Adds a message for trying the view out.</summary>
    public void Spawn() => AddMessage("A Ghost Smiles at you.");

    protected override void OnStart()
    {
        _template.SceneObject.SetActive(false);
        _pool = new Pool(_template);
    }

    protected override void OnDisable()
    {
        for (var i = _activeTexts.Count - 1; i >= 0; i--)
            _activeTexts[i].Despawn();
    }
}
