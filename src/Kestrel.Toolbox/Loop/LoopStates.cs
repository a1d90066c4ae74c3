namespace Kestrel;

/// <summary>The phase of the frame that is running.</summary>
public enum UpdateSequence
{
    None = -1,
    Update = 0,
    FixedUpdate = 1,
    LateUpdate = 2,
}

/// <summary>How far the application has got with quitting.</summary>
public enum QuitState
{
    None,
    BeforeQuit,
    Quit,
}
