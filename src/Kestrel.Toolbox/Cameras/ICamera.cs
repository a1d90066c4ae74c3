using Kestrel.Engine.Rendering;

namespace Kestrel.Cameras;

/// <summary>What a camera is for.</summary>
public enum CameraCategory
{
    Gameplay = 0,
    UI = 1,
    Other = 31,
}

/// <summary>A set of camera categories.</summary>
[Flags]
public enum CameraCategoryMask
{
    Gameplay = 1 << CameraCategory.Gameplay,
    UI = 1 << CameraCategory.UI,
    Other = 1 << CameraCategory.Other,
}

/// <summary>A controller that stands for one of the engine's cameras, or for several.</summary>
public interface ICamera : ISceneObjectSource
{
    CameraCategory Category { get; set; }

    SceneCamera? Camera { get; }

    bool IsAlive { get; }

    bool Contains(SceneCamera? cam);
}

/// <summary>Decides which camera is the main one.</summary>
public interface ICameraManager : IService
{
    ICamera? Main { get; set; }
}
