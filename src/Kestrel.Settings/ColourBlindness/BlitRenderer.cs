using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit;

/// <summary>Supplies the material of a full-screen filter, and decides frame by frame whether it is drawn.</summary>
public abstract class BlitRenderer : DataAsset
{
    public abstract Material? BlitRendererMaterial { get; }

    /// <summary>Runs once, when a pass is made for this renderer.</summary>
    public abstract void Setup();

    public abstract bool ShouldRender();

    /// <summary>Runs just before each use of the material.</summary>
    public abstract void PreRender();
}
