/*
 * Checks how the main camera is chosen, how a renderer's visibility is signalled, and how global
 * image effects are chained. The tests spawn real cameras and run frames where the result depends
 * on the loop. The effects test instead calls the last camera's image hook directly, and its
 * Effect components write their calls into one shared list, so the order across them can be
 * compared.
 */
using Kestrel.Cameras;
using Kestrel.Engine.Rendering;
using Kestrel.Hooks;

namespace Kestrel.Toolbox.Tests.Loop;

public class CameraTests : EngineTest
{
    [Fact]
    public void The_main_camera_is_the_chosen_one_until_it_goes_and_then_the_tagged_one()
    {
        var tagged = Spawn<SceneCamera>(camera => camera.SceneObject.Tag = SceneCamera.MainTag);
        var chosen = CameraPool.FindCameraController(Spawn<SceneCamera>());
        Spawn<CameraManager>();
        RunFrames();
        var controllers = CameraPool.FindAllCameraControllers();
        // The listing holds four entries for two distinct controllers, so a caller that needs them
        // once must remove duplicates.
        Assert.Equal((4, 2), (controllers.Length, controllers.Distinct().Count()));

        CameraPool.Main = null;
        // Clearing the choice by hand gives null and does not fall back to the tagged camera;
        // destroying the chosen one below does.
        Assert.Null(CameraPool.Main);
        CameraPool.Main = chosen;
        Assert.Same(chosen, CameraPool.Main);

        EngineObject.DestroyImmediate(chosen.sceneObject);
        Assert.Same(tagged, CameraPool.Main.Camera);
    }

    [Fact]
    public void A_visibility_source_tells_when_its_renderer_comes_into_view_and_leaves()
    {
        var camera = Spawn<SceneCamera>(camera => camera.SceneObject.Tag = SceneCamera.MainTag);
        camera.Transform.Position = new Vector3(0, 0, -5);
        var source = new RendererVisibilitySignalSource(Primitives.CreateVisible(PrimitiveType.Cube));
        var heard = new List<bool>();
        // Reading the flag inside the handler shows that it has already changed when the event is
        // raised.
        source.BecameVisible += _ => heard.Add(source.IsVisible);
        source.BecameInvisible += _ => heard.Add(source.IsVisible);

        RunFrames(2);
        // The camera still looks along positive Z, so from here the cube at the origin is behind
        // it.
        camera.Transform.Position = new Vector3(0, 0, 5);
        RunFrames(2);

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void Global_effects_apply_in_list_order_and_leave_the_plain_picture_once_removed()
    {
        var manager = Spawn<PostProcessingManager>();
        var heard = new List<(Effect Effect, RenderTexture Source, RenderTexture Destination)>();
        var (first, off, second) = (Spawn<Effect>(), Spawn<Effect>(effect => effect.enabled = false), Spawn<Effect>());
        foreach (var effect in new[] { first, off, second })
        {
            effect.Heard = heard;
            manager.GlobalEffects.Add(effect);
        }

        var lastCamera = World.Find<GlobalEffectCamera>()!;
        var (picture, screen) = (new RenderTexture(4, 4), new RenderTexture(4, 4));
        ((IImageEffect)lastCamera).OnRenderImage(picture, screen);

        Assert.Equal([first, second], heard.Select(call => call.Effect));
        Assert.Same(picture, heard[0].Source);
        // The effects are chained: the second reads from the texture the first wrote to.
        Assert.Same(heard[0].Destination, heard[1].Source);
        // No effect is handed the screen texture, not even the last one.
        Assert.DoesNotContain(heard.SelectMany(call => new[] { call.Source, call.Destination }), texture => texture == screen);

        heard.Clear();
        lastCamera.Enabled = false;
        foreach (var effect in new[] { second, off, first })
            manager.GlobalEffects.Remove(effect);

        // With the list empty nothing is applied, and the next line shows that the camera's object
        // has been switched off as well.
        Assert.False(manager.ApplyGlobalPostProcessing(lastCamera, picture, screen));
        Assert.Equal((false, false), (lastCamera.SceneObject.ActiveSelf, lastCamera.Enabled));
        Assert.Empty(heard);

        manager.GlobalEffects.Add(off);
        manager.GlobalEffects.Add(first);
        EngineObject.DestroyImmediate(off);
        Assert.True(manager.ApplyGlobalPostProcessing(lastCamera, picture, screen));
        // Applying the effects also drops the destroyed one from the list.
        Assert.Equal([first], manager.GlobalEffects);
        Assert.Equal([(first, picture)], heard.Select(call => (call.Effect, call.Source)));
        Assert.NotSame(screen, heard[0].Destination);
    }

    private sealed class Effect : Behaviour, IPostProcessingEffect
    {
        public List<(Effect, RenderTexture, RenderTexture)> Heard { get; set; } = [];

        public bool enabled { get => Enabled; set => Enabled = value; }

        public void RenderImage(ICamera camera, RenderTexture source, RenderTexture destination) => Heard.Add((this, source, destination));
    }
}
