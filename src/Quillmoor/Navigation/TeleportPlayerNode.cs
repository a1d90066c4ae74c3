/*
 * Moves the player to a location, either at once or behind a transition that the node waits out.
 * Begin completes the node itself when the move is instant or refused; with a transition, the
 * player's change event completes it later. End then undoes what the transition path set up.
 */
using Kestrel.Engine.Content;
using Quillmoor.Player;

namespace Quillmoor;

/// <summary>Teleports the player, and waits if it is behind a transition. Does nothing in a memory or during another.</summary>
[OneLine("location", "performTransition")]
public sealed class TeleportPlayerNode : ListeningNode
{
    [Stored] private SharedLocationModel _location = new();
    [Stored] private SharedBool _performTransition = false;

    /// <summary>
    /// Set only on the transition path, and so tells End whether there is a handler to remove and a
    /// loading priority to put back.
    /// </summary>
    private PlayerModel? _playerInTransition;

    public override void OnValidate() => RequireAssigned(_location);

    protected override void Begin()
    {
        var player = BriskServiceLocator.Get<PlayerService>().CurrentPlayer;
        if (player.IsInTransition || player.IsInMemory)
        {
            CompleteSelf();
        }
        else if (_performTransition.Value)
        {
            new PlayerController(player).TeleportWithTransition(_location.Value).Forget();
            _playerInTransition = player;
            player.OnIsInTransitionChanged += OnIsInTransitionChanged;
            Assets.BackgroundLoadingPriority = LoadingPriority.High;
        }
        else
        {
            new PlayerController(player).Teleport(_location.Value);
            CompleteSelf();
        }
    }

    protected override void End()
    {
        if (_playerInTransition is null)
            return;

        _playerInTransition.OnIsInTransitionChanged -= OnIsInTransitionChanged;
        Assets.BackgroundLoadingPriority = LoadingPriority.Normal;
    }

    private void OnIsInTransitionChanged(bool isInTransition)
    {
        // A report of true leaves the node waiting.
        if (!isInTransition)
            CompleteSelf();
    }
}
