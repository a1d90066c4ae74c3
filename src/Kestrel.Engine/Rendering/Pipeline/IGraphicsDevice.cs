namespace Kestrel.Engine.Rendering;

/// <summary>The host's means of drawing. Wherever a target is asked for, null stands for the screen.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws what a camera sees over the whole of a picture.</summary>
    void DrawScene(SceneCamera camera, RenderTexture picture);

    /// <summary>Draws what belongs on a camera's finished picture, such as its canvases, straight onto the camera's target.</summary>
    void DrawOverCamera(SceneCamera camera);

    /// <summary>Draws what lies over every camera's picture.</summary>
    void DrawOverScreen();

    void Clear(RenderTexture? target, Color color);

    /// <summary>Fills the target from the source, through a material's shader.</summary>
    void Blit(Texture source, RenderTexture? target, Material material);

    /// <summary>Copies an area, in pixels, into an area of the same size.</summary>
    void Copy(RenderTexture? source, Rect from, RenderTexture? target, Vector2 to);

    void ReadPixels(RenderTexture? source, Texture result);
}
