/*
 * Checks how a camera maps points to the screen and back, how visibility and image effects follow
 * from rendering, and how volumes combine. The projection tests only compute, while those on
 * visibility and effects run frames, because their reports come out of rendering.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Tests;

public class SceneCameraTests : EngineTest
{
    /// <summary>
    /// Seen from the camera, which looks along x, the point is 10 ahead, 2 to the right and 2 up.
    /// At 90 degrees half the view height at depth 10 is 10, so it lies 2 / 10 above the centre;
    /// with orthographic size 5 it is 2 / 5. The centre is (640, 360).
    /// </summary>
    [Theory]
    [InlineData(false, 360 + 360 * 0.2f)]
    [InlineData(true, 360 + 360 * 0.4f)]
    public void Points_go_to_the_screen_and_back(bool isOrthographic, float expectedY)
    {
        var camera = Spawn<SceneCamera>();
        (camera.IsOrthographic, camera.FieldOfView, camera.OrthographicSize) = (isOrthographic, 90, 5);
        camera.Transform.SetPositionAndRotation(new Vector3(1, 1, 1), Quaternion.Euler(0, 90, 0));
        var point = new Vector3(11, 3, -1);

        var onScreen = camera.WorldToScreenPoint(point);

        Near.Equal(new Vector3(expectedY - 360 + 640, expectedY, 10), onScreen);
        Near.Equal(point, camera.ScreenToWorldPoint(onScreen));
        var ray = camera.ScreenPointToRay(onScreen.AsVector2());
        Near.Equal(point, ray.GetPoint(Vector3.Distance(ray.Origin, point)));
        // The negated point lies behind the camera, which shows as a negative depth.
        Assert.True(camera.WorldToScreenPoint(-point).Z < 0);
    }

    [Fact]
    public void A_written_projection_holds_until_it_is_reset()
    {
        var camera = Spawn<SceneCamera>();

        camera.Projection = camera.Projection.With(0, 2, 0.5f);
        // The written term grows with depth just as the perspective divide does, so it shifts the
        // picture by 0.5 at any distance. That range is 2 wide and the viewport 1, which makes
        // 0.25.
        Assert.Equal(0.25f, camera.WorldToViewportPoint(Vector3.UnitZ * 7).X, 1e-4f);

        camera.ResetProjection();
        Assert.Equal(0.5f, camera.WorldToViewportPoint(Vector3.UnitZ * 7).X, 1e-4f);
    }

    [Fact]
    public void A_renderer_reports_entering_the_first_view_and_leaving_the_last()
    {
        var (first, second) = (Spawn<SceneCamera>(), Spawn<SceneCamera>());
        var cube = Primitives.CreateVisible(PrimitiveType.Cube);
        var reports = new List<bool>();
        cube.GetComponent<Renderer>()!.VisibilityChanged += reports.Add;
        cube.Transform.Position = new Vector3(0, 0, -5);
        RunFrames(2);
        Assert.Empty(reports);

        cube.Transform.Position = new Vector3(0, 0, 5);
        RunFrames(2);
        // The second camera still sees the cube, so losing the first view must not be reported.
        first.Enabled = false;
        RunFrames(2);
        Assert.Equal([true], reports);

        second.CullingMask = LayerMask.Nothing;
        RunFrames(2);
        Assert.Equal([true, false], reports);
    }

    [Fact]
    public void An_effect_that_renders_its_own_camera_is_not_called_again_from_inside()
    {
        var camera = Spawn<SceneCamera>();
        var effect = camera.SceneObject.AddComponent<RendersAgain>();
        var preRenders = 0;
        camera.PreRender += () => preRenders++;

        RunFrames(2);

        // One call and one PreRender per frame: the Render call made inside the effect must
        // trigger neither again.
        Assert.Equal((2, 2), (effect.Calls, preRenders));
    }

    [Fact]
    public void Volumes_blend_by_priority_and_weight()
    {
        // Spawned before the volume it should be laid over, so the blend must go by priority: 10 +
        // 0.25 * (50 - 10) = 20.
        SpawnTemplate("Volume: { priority: 1, weight: 0.25, profile: { effects: [ColourAdjustments: { contrast: 50 }] } }");
        SpawnTemplate("Volume: { profile: { effects: [ColourAdjustments: { contrast: 10 }] } }");

        Assert.Equal(20, Volume.Combine().Contrast, 1e-4f);
    }

    private sealed class RendersAgain : Behaviour, IImageEffect
    {
        public int Calls { get; private set; }

        public void OnRenderImage(RenderTexture source, RenderTexture destination)
        {
            Calls++;
            GetComponent<SceneCamera>()!.Render();
        }
    }
}
