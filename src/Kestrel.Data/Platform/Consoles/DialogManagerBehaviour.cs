namespace Kestrel.Playstation;

/// <summary>Drives a console's system dialogs. There are none in this build.</summary>
public sealed class DialogManagerBehaviour : Behaviour
{
    public void Init() { }
}
