using Kestrel.Engine.Input;

namespace TileEditor3D;

/// <summary>Lets editing tools leave alone the keys that fly the view about.</summary>
public static class EventUtility
{
    public static bool IsMovementInput(Key key) => key is Key.W or Key.A or Key.S or Key.D or Key.E or Key.Q;
}
