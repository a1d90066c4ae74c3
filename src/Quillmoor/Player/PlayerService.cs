/*
 * Holds the current player's model in a service, where code such as PlayerMovementView finds it
 * without a reference of its own.
 */
namespace Quillmoor.Player;

/// <summary>Names the current player for everyone else.</summary>
public sealed class PlayerService : BriskServiceModel
{
    [Stored] private PlayerModel _currentPlayer = null!;

    public event Action<PlayerModel>? OnCurrentPlayerChanged;

    public PlayerModel CurrentPlayer
    {
        get => _currentPlayer;
        set => Change.Set(ref _currentPlayer, value, OnCurrentPlayerChanged);
    }
}
