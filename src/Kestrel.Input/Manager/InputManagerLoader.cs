namespace Kestrel.InputSystem;

/// <summary>Removes itself when its scene starts: the service locator is what loads the input manager.</summary>
public sealed class InputManagerLoader : Behaviour
{
    protected override void OnStart() => Destroy(this);
}
