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
        Assert.Equal(2, CameraPool.FindAllCameraControllers().Length);

        CameraPool.Main = null;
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
        source.BecameVisible += _ => heard.Add(source.IsVisible);
        source.BecameInvisible += _ => heard.Add(source.IsVisible);

        RunFrames(2);
        camera.Transform.Position = new Vector3(0, 0, 5);
        RunFrames(2);

        Assert.Equal([true, false], heard);
    }
}
