/*
 * Draws canvases in three passes: in the world, over one camera, and over the screen. Each pass
 * picks its canvases from Canvas.InDrawingOrder and hands them to Draw with a matrix to clip
 * space. Draw fills the shared list and buffer, then picks a shader and sets its sources for each
 * batch. As list and buffer are refilled for every canvas, one must be drawn completely before the
 * next begins.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;

namespace Kestrel.Engine.Desktop;

/// <summary>Draws the canvases, each at the point of the frame that its mode calls for.</summary>
internal sealed class CanvasLayer(GlDevice device) : IDrawLayer
{
    /// <summary>Room for a screen canvas's elements to turn about any axis without being cut off, in pixels.</summary>
    private const float ScreenDepth = 100_000;

    private static readonly ShaderProperty CanvasToClip = "CanvasToClip";
    private static readonly ShaderProperty AtlasSizeAndReach = "AtlasSizeAndReach";
    private static readonly ShaderProperty MaskCentreAndExtent = "MaskCentreAndExtent";
    private static readonly ShaderProperty MaskRadiusAndSoftness = "MaskRadiusAndSoftness";

    private readonly UIDrawList _list = new();
    private readonly CanvasBuffer _buffer = new(device.Gl);
    private readonly AtlasStore _atlases = new(device.Gl);

    public void DrawInWorld(SceneCamera camera, bool isUnderTransparent)
    {
        foreach (var canvas in Canvas.InDrawingOrder)
        {
            // World canvases are split between two calls: negative sorting orders go under the
            // transparent objects, zero and above over them.
            var isInThisPass = canvas.Root.Mode == CanvasMode.World && (canvas.SortingOrder < 0) == isUnderTransparent;
            if (isInThisPass && camera.CullingMask.Includes(canvas.SceneObject.Layer))
                Draw(canvas, camera.WorldToClip.RowVectorForm);
        }
    }

    public void DrawOverCamera(SceneCamera camera)
    {
        foreach (var canvas in Canvas.InDrawingOrder)
        {
            if (canvas.Root.Mode == CanvasMode.Camera && canvas.EventCamera == camera)
                Draw(canvas, camera.WorldToClip.RowVectorForm);
        }
    }

    public void DrawOverScreen()
    {
        // Maps pixels to -1 to 1, with the origin at the bottom left. On a screen 1920 wide, x =
        // 960 gives 960 * 2 / 1920 - 1 = 0.
        var pixelsToClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 1 / ScreenDepth)
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        foreach (var canvas in Canvas.InDrawingOrder)
        {
            // A Camera canvas with no camera is drawn here too, so that it does not vanish.
            if (canvas.Root.Mode != CanvasMode.World && canvas.EventCamera is null)
                Draw(canvas, pixelsToClip);
        }
    }

    /// <summary>
    /// Picks the shader variant: an atlas adds SHAPES and a clip adds MASKED, so a plain or
    /// textured batch without a clip needs neither.
    /// </summary>
    private static string KeywordsOf(in UIBatch batch) => (batch.Atlas, batch.Clip) switch
    {
        (null, null) => "",
        (null, _) => "MASKED",
        (_, null) => "SHAPES",
        _ => "SHAPES MASKED",
    };

    private void Draw(Canvas canvas, in Matrix4x4 worldToClip)
    {
        _list.Fill(canvas);
        if (_list.Batches.IsEmpty)
            return;

        _buffer.Fill(_list);
        // Row vectors: the canvas's own matrix applies first.
        var toClip = canvas.Transform.WorldMatrix * worldToClip;
        foreach (ref readonly var batch in _list.Batches)
        {
            var features = default(ShaderFeatures) with { IsTextured = batch.Texture is not null };
            // Without a program only this batch is skipped.
            if (device.Shaders.Get("Interface", KeywordsOf(batch), features) is not { } program)
                continue;

            device.Gl.UseProgram(program.Handle);
            program.Set(CanvasToClip, toClip);
            SetSources(program, batch);
            _buffer.Draw(batch);
        }
    }

    private void SetSources(ShaderProgram program, in UIBatch batch)
    {
        // The atlas wins if a batch has both, as the two share the main texture unit.
        if (batch.Atlas is { } atlas)
        {
            _atlases.Bind(atlas);
            program.Set(AtlasSizeAndReach, new Vector4(GlyphAtlas.Width, atlas.Height, GlyphAtlas.Reach, 0));
        }
        else if (batch.Texture is { } texture)
        {
            device.Textures.Bind(texture);
        }

        // Without a clip the variant lacks MASKED, so the mask values are left unset.
        if (batch.Clip is not var (area, radius, softness))
            return;

        // Half sizes, measured from the centre: an area 200 wide gives 100.
        program.Set(MaskCentreAndExtent, new Vector4(area.Center, area.Width / 2, area.Height / 2));
        program.Set(MaskRadiusAndSoftness, new Vector4(radius, softness, 0, 0));
    }
}
