using Kestrel.Engine.Input;

namespace Kestrel.Runtime.Input;

/// <summary>Lets a platform turn input away, such as that of another user's controller. This one accepts everything.</summary>
public static class PlatformInputHandler
{
    public static bool CheckPlatformValidInput(InputAction context) => true;
}
