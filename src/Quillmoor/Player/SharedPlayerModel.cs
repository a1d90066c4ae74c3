namespace Quillmoor.Player;

/// <summary>A shared player model.</summary>
public sealed class SharedPlayerModel : SharedVariable<PlayerModel>;
