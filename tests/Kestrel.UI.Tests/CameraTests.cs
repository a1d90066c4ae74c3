/*
 * Spawns camera components from YAML templates and checks how they register, follow a target,
 * zoom, turn and supersample. The constructor adds one camera collection and two camera types,
 * which the director and follower tests name by path. Directors enter themselves in that
 * collection and a follower finds its cameras through it, so the follower test spawns both
 * directors first. The remaining tests use rigs that need no collection.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.UI.Camera;

namespace Kestrel.UI.Tests;

public sealed class CameraTests : UITest
{
    public CameraTests() =>
        AddContent("Cameras.assets.yaml", "{ All: { CameraCollection: { throwExceptions: true } }, World: CameraType, UI: CameraType }");

    [Fact]
    public void A_director_leaves_only_its_own_entry()
    {
        var (first, second) = (Director("World", canOverwrite: false), Director("World"));
        // The World entry already belongs to second, so this director, which may not overwrite, is
        // turned away and holds no entry.
        var refused = Director("World", canOverwrite: false);
        var directors = Assets.Load<CameraCollection>("Cameras/All").Items;

        // second has replaced first by now. Removing an entry by camera type alone, without
        // checking whose it is, would empty the collection here.
        EngineObject.DestroyImmediate(first);
        Assert.Same(second, directors.Values.Single().SceneObject);

        EngineObject.DestroyImmediate(second);
        EngineObject.DestroyImmediate(refused);
        Assert.Empty(directors);
    }

    [Fact]
    public void A_follower_keeps_over_its_target_and_rests_without_one()
    {
        var camera = Director("World").GetComponent<SceneCamera>()!;
        SpawnTemplate("CameraDirector: { collection: Cameras/All, cameraType: Cameras/UI }");
        var follower = Show("""
            rect: fill
            children:
              Tag: { rect: 10, UIFollower: { cameraCollection: Cameras/All, environmentCameraType: Cameras/World, uiCameraType: Cameras/UI } }
            """).GetComponentInChildren<UIFollower>()!;
        Assert.False(follower.Enabled);

        follower.Target = SpawnTemplate("position: [1, 2, 10]").Transform;
        RunFrames();

        Near.Equal(camera.WorldToScreenPoint(new Vector3(1, 2, 10)).XY, AreaOf("Tag").Center, 0.01f);
    }

    [Fact]
    public void A_pinch_stretches_past_the_limit_and_springs_back()
    {
        var camera = SpawnTemplate("{ EventSystem: {}, SceneCamera: { isOrthographic: true }, PinchZoom: { maximumStretchZoom: 500 } }").GetComponent<SceneCamera>()!;
        Host.Input.Touch(new Vector2(100), finger: 0);
        Host.Input.Touch(new Vector2(900), finger: 1);
        RunFrames(2);

        // The fingers close from 800 to 10 apart on each axis. That carries the size to 102, past
        // the 100 it returns to once both are lifted.
        Host.Input.Touch(new Vector2(110), finger: 1);
        RunFrames(2);
        Assert.Equal(102, camera.OrthographicSize);

        Host.Input.Lift(new Vector2(100), finger: 0);
        Host.Input.Lift(new Vector2(110), finger: 1);
        RunSeconds(2);
        Assert.Equal(100, camera.OrthographicSize, 0.01f);
    }

    [Theory]
    [InlineData("10", -3, -10)]
    [InlineData("-10", 0, 0)] // a still phone leaves the camera alone, whatever the limit
    public void The_gyroscope_turns_the_camera_no_further_than_allowed_and_is_not_missed(string maxDelta, float rate, float turned)
    {
        var rig = $"CameraGyroscopeRotate: {{ maxDelta: [{maxDelta}, {maxDelta}, 0], smoothTime: 0.01 }}";
        var withoutSensor = SpawnTemplate(rig).GetComponent<CameraGyroscopeRotate>()!;
        RunFrames();
        Assert.False(withoutSensor.Enabled);

        // The sensor is added only after the first rig has run and disabled itself for want of
        // one. The z rate of 3 meets a z limit of 0, so no roll is expected.
        Engine.Input.Devices.Add(new Engine.Input.Gyroscope()).RotationRate = new Vector3(0, rate, 3);
        var camera = SpawnTemplate(rig).Transform;
        RunSeconds(1);
        Near.Equal(Quaternion.Euler(0, turned, 0), camera.Rotation);
    }

    [Fact]
    public void A_camera_can_supersample_itself()
    {
        var rig = SpawnTemplate("{ SceneCamera: {}, Supersample: { cam: \"#\" } }");

        RunFrames(2);

        // One and a half times a 1920 by 1080 screen on each axis.
        Assert.Equal(new Vector2(2880, 1620), rig.GetComponent<Supersample>()!.SupersampleRenderTexture!.Size);
        Assert.Null(rig.GetComponent<SceneCamera>()!.TargetTexture);
    }

    /// <summary>
    /// The doubled dollar sign keeps single braces as YAML and makes double braces the
    /// interpolation. The flag is spelled out because a C# bool would format as "True" or "False".
    /// </summary>
    private SceneObject Director(string type, bool canOverwrite = true) => SpawnTemplate($$"""
        SceneCamera: {}
        CameraDirector: { collection: Cameras/All, cameraType: Cameras/{{type}}, canOverwriteExistingCamera: {{(canOverwrite ? "true" : "false")}} }
        """);
}
