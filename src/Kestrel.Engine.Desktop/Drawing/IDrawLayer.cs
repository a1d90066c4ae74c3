using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Desktop;

/// <summary>
/// Something that draws by itself, such as the interface; <see cref="GlDevice.Layers"/> lists them. Each call finds its target and
/// viewport set and premultiplied blending on. It may change any state, but must leave the scissor test off.
/// </summary>
internal interface IDrawLayer
{
    /// <summary>After a camera's scene, tested against its depth and before post-processing.</summary>
    /// <param name="isUnderTransparent">True for the call before the transparent things, false for the one after.</param>
    void DrawInWorld(SceneCamera camera, bool isUnderTransparent);

    /// <summary>Onto a camera's finished picture.</summary>
    void DrawOverCamera(SceneCamera camera);

    void DrawOverScreen();
}
