using Kestrel.Engine.Rendering;

namespace Kestrel.Cameras;

/// <summary>Reworks a whole picture.</summary>
public interface IPostProcessingEffect
{
    bool enabled { get; set; }

    void RenderImage(ICamera camera, RenderTexture source, RenderTexture destination);
}

/// <summary>Runs effects over the picture that all the cameras have made.</summary>
public interface IPostProcessingManager : IService
{
    /// <summary>In the order that they apply. Each must be, or stand for, an engine object.</summary>
    IList<IPostProcessingEffect> GlobalEffects { get; }

    /// <summary>False when there are no effects, and the destination has not been written.</summary>
    bool ApplyGlobalPostProcessing(ICamera camera, RenderTexture source, RenderTexture destination);
}
