/*
 * Draws a frame by giving each active camera a temporary picture, working on it in stages and
 * copying the result to the camera's target. DrawFrame settles the order of the cameras, and
 * Render takes one of them through its scene, the features' passes, post-processing and image
 * effects. A stage that swaps the picture for a new one does so by reference and releases the old,
 * which leaves Render one picture to release at the end.
 */
namespace Kestrel.Engine.Rendering;

/// <summary>
/// The order in which a frame is drawn. It runs alike with and without a screen, so that cameras, passes and effects take
/// their turns in tests too.
/// </summary>
public static class RenderPipeline
{
    private static readonly List<RendererFeature> Features = [];

    private static PostProcessor? _postProcessor;

    public static void AddFeature(RendererFeature feature)
    {
        Features.Add(feature);
        Guarded.Run(feature, static added => added.Create());
    }

    internal static void DrawFrame()
    {
        Renderer.ReportVisibility();
        Markers.Gather();

        // Game code runs while cameras draw and may change which of them exist, so the loop walks
        // a copy and checks each one at its turn.
        using var cameras = ScratchList<SceneCamera>.Rent();
        cameras.Items.AddRange(SceneCamera.All);

        // Textures come first, because the screen may show them.
        cameras.Items.Sort(static (a, b) => DrawingOrder(a).CompareTo(DrawingOrder(b)));
        // Black then shows wherever no camera paints, such as beside a viewport half as wide as
        // the screen.
        if (!cameras.Items.Exists(FillsScreen))
            Graphics.Device?.Clear(null, Color.Black);

        foreach (var camera in cameras.Items)
        {
            if (camera.IsActiveAndEnabled)
                Render(camera);
        }

        Graphics.Device?.DrawOverScreen();
        Markers.Clear();
        RenderTexture.DestroyLongIdle();
    }

    internal static void Render(SceneCamera camera)
    {
        // An effect may render its own camera again. That inner picture gets no callbacks, or it would never end.
        var isNested = camera.IsRendering;
        camera.IsRendering = true;
        if (!isNested)
            camera.RaisePreRender();

        // Read only after the callback, which may still change the target or the viewport.
        var (target, area) = (camera.TargetTexture.OrNull(), camera.PixelRect);
        var picture = RenderTexture.GetTemporary((int)area.Width, (int)area.Height);
        // These modes draw over what the target already shows, so the picture starts from that
        // area of it.
        if (camera.Clear is CameraClear.Depth or CameraClear.Nothing)
            Graphics.Device?.Copy(target, area, picture, Vector2.Zero);

        Graphics.Device?.DrawScene(camera, picture);
        RunPassesAndPostProcessing(camera, ref picture);
        if (!isNested)
            RunImageEffects(camera, ref picture);

        Graphics.Device?.Copy(picture, new Rect(Vector2.Zero, picture.Size), target, area.Min);
        Graphics.Device?.DrawOverCamera(camera);
        RenderTexture.ReleaseTemporary(picture);
        // An inner render leaves the flag set for the outer one, which is still under way.
        camera.IsRendering = isNested;
    }

    /// <summary>
    /// False sorts before true, which puts live textures first. The id settles equal depths, since
    /// the sort itself may swap equals.
    /// </summary>
    private static (bool, float, int) DrawingOrder(SceneCamera camera) =>
        (!camera.TargetTexture.IsAlive(), camera.Depth, camera.InstanceId);

    private static bool FillsScreen(SceneCamera camera) =>
        !camera.TargetTexture.IsAlive() && camera.Clear is CameraClear.Sky or CameraClear.Color
        && camera.Viewport == new Rect(0, 0, 1, 1);

    private static void RunPassesAndPostProcessing(SceneCamera camera, ref RenderTexture picture)
    {
        // The features all queue before the first pass runs, and passes go in the order their
        // features were added.
        using var passes = ScratchList<RenderPass>.Rent();
        foreach (var feature in Features)
            Guarded.Run((feature, passes.Items, picture), static call => call.feature.AddRenderPasses(call.Items, call.picture));

        foreach (var pass in passes.Items)
            Guarded.Run((pass, camera), static call => call.pass.Execute(call.camera));

        if (!camera.UsesPostProcessing || Graphics.Device is null
            || PostProcessor.CurrentGrade(camera.AllowsDepthOfField) is not { } grade)
            return;

        var graded = RenderTexture.GetTemporary(picture.Width, picture.Height);
        (_postProcessor ??= new PostProcessor()).Apply(grade, picture, graded);
        RenderTexture.ReleaseTemporary(picture);
        picture = graded;
    }

    private static void RunImageEffects(SceneCamera camera, ref RenderTexture picture)
    {
        using var effects = ScratchList<IImageEffect>.Rent();
        foreach (var effect in camera.SceneObject.Collect(effects.Items))
        {
            if (effect is Behaviour { IsActiveAndEnabled: false })
                continue;

            var result = RenderTexture.GetTemporary(picture.Width, picture.Height);
            // The result starts as a copy, so an effect that draws nothing leaves the picture as
            // it was.
            Graphics.Device?.Copy(picture, new Rect(Vector2.Zero, picture.Size), result, Vector2.Zero);
            Guarded.Run((effect, picture, result), static call => call.effect.OnRenderImage(call.picture, call.result));
            RenderTexture.ReleaseTemporary(picture);
            picture = result;
        }
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Features.Clear();
        _postProcessor = null;
    }
}
