/*
 * Builds a small world of floor, sun and one camera, then changes one thing per test and compares
 * colours at chosen points of the ground. It covers orientation, shadows, lights, batching,
 * blending, volumes, custom passes, render targets and allocation. Put spawns the named test
 * meshes, and Draw takes a fresh screenshot each time it is called, so a test that draws twice
 * also checks that changes made in between are picked up. Most tests look at OnGround, where the
 * tile they place covers the floor.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Desktop.Tests;

public class PictureTests : DrawingTest
{
    /// <summary>
    /// Nearer the camera than the middle of the picture, at about pixel (80, 33) of 160 by 120.
    /// </summary>
    private static readonly Vector3 OnGround = new(0, 0, -3);

    private readonly SceneCamera _camera;

    public PictureTests()
    {
        AddContent("Test.meshes.yaml", """
            Floor: [plane: { size: 14, color: [0.6, 0.6, 0.6] }]
            Roof: [box: { at: [0, 3, 0], size: [2, 0.1, 2], round: 0 }]
            RedTile: [plane: { size: 2, color: [1, 0, 0], glow: 1 }]
            BlueTile: [plane: { size: 2, color: [0, 0, 1], glow: 1 }]
            """);
        // From 12 up and 9 back, a pitch of 53 degrees meets the ground at about the origin, since
        // 12 / tan 53° is 9.04. The sun shines towards positive x at 45 degrees, so a shadow lands
        // as far to the right as its caster is high.
        LoadScene("""
            Camera:
              tag: MainCamera
              position: [0, 12, -9]
              rotation: [53, 0, 0]
              SceneCamera: { fieldOfView: 45, clear: Color }
            Sun: { rotation: [45, 90, 0], Light: { kind: Sun } }
            Floor: { MeshRenderer: { mesh: Test/Floor } }
            """);
        _camera = SceneCamera.Main!;
    }

    [Fact]
    public void Plus_x_is_to_the_right_and_plus_z_is_away()
    {
        Put("RedTile", new Vector3(5, 0.1f, 0));
        Put("BlueTile", new Vector3(0, 0.1f, 5));

        var picture = Offscreen.TakeScreenshot();

        // Five units right at a distance of about 15 is 48 pixels from the centre at 80. The blue
        // tile, five units further away, rises about 32 pixels above the centre at 60, as y counts
        // from the bottom.
        AssertColor(Color.Red, picture.GetPixel(128, 60));
        AssertColor(Color.Blue, picture.GetPixel(80, 92));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_shadow_follows_its_caster_and_goes_with_it(int quality)
    {
        Screen.Quality = quality;
        // The roof hangs 3 up, so its shadow falls 3 to the right of it.
        var (underFirst, underSecond) = (new Vector3(3, 0, 0), new Vector3(3, 0, -3));
        var lit = Draw(underFirst);

        var roof = Put("Roof", Vector3.Zero);
        var shaded = Draw(underFirst);
        // Shade must be darker but bluer, as only the sun is blocked and ambient light remains.
        Assert.True(shaded.R < lit.R - 0.1f && shaded.B > shaded.R, $"{shaded} is not a cool shade of {lit}.");

        roof.Transform.Position = new Vector3(0, 0, -3);
        AssertColor(lit, Draw(underFirst));
        AssertColor(shaded, Draw(underSecond));

        roof.Enabled = false;
        AssertColor(lit, Draw(underSecond));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mirrored_mesh_keeps_its_face(bool movesFirst)
    {
        var tile = Put("RedTile", OnGround + Vector3.UnitY / 10);
        if (movesFirst)
            Offscreen.TakeScreenshot();

        // A negative scale reverses the winding of the triangles. Unless culling is reversed too,
        // the tile's top counts as its back and vanishes. Drawing once beforehand covers a
        // renderer that was already set up unmirrored.
        tile.Transform.LocalScale = new Vector3(-1, 1, 1);

        AssertColor(Color.Red, Draw(OnGround));
    }

    [Fact]
    public void Thousands_of_still_meshes_take_a_few_draws_and_those_out_of_view_none()
    {
        // Keeps shadow drawing out of the counts below.
        _camera.ShadowDistance = 0;
        // Odd tiles are put 500 units to the side, out of view, which leaves 2000 in front of the
        // camera.
        for (var i = 0; i < 4000; i++)
            Put("RedTile", new Vector3(i % 2 * 500 + i % 11 - 5, 0.1f, i % 7 - 3));

        Offscreen.TakeScreenshot();

        var counts = Offscreen.TakeCounts();
        Assert.InRange(counts.Draws, 2, 6);
        // 2000 visible tiles and the floor, with two triangles each.
        Assert.Equal(2 * 2001, counts.Triangles);
    }

    [Fact]
    public void A_merged_renderer_still_shows_changes_to_its_mesh_material_and_layer()
    {
        var tile = Put("RedTile", OnGround + Vector3.UnitY / 10);
        // The tile reaches one unit from its centre, so three units to the side is bare floor.
        var floor = Draw(OnGround + Vector3.UnitX * 3);

        tile.Mesh = Assets.Load<Mesh>("BlueTile");
        AssertColor(Color.Blue, Draw(OnGround));

        // Without vertex colours a mesh counts as white, which the green multiplier below then
        // turns green.
        tile.Mesh.Colors = [];
        AssertColor(Color.White, Draw(OnGround));

        tile.OwnMaterial.Properties.Set("_Multiply", Color.Green);
        AssertColor(Color.Green, Draw(OnGround));

        // The mask keeps layer 0, where the floor is, and leaves out layer 5. The floor colour was
        // sampled at another spot, hence the wider tolerance.
        _camera.CullingMask = 1;
        tile.SceneObject.Layer = 5;
        AssertColor(floor, Draw(OnGround), 0.06f);
    }

    [Fact]
    public void See_through_things_blend_from_far_to_near()
    {
        // The nearer, half-transparent sprite is spawned first. In spawn order the opaque red
        // would cover it; from far to near, blue is laid over red and gives half of each.
        foreach (var (height, color) in new[] { (0.2f, Color.Blue.WithAlpha(0.5f)), (0.1f, Color.Red) })
        {
            var sprite = Spawn<SpriteRenderer>();
            (sprite.Sprite, sprite.Color) = (new Sprite(Texture.White) { PixelsPerUnit = 0.4f }, color);
            sprite.Transform.SetPositionAndRotation(OnGround + Vector3.UnitY * height, Quaternion.Euler(90, 0, 0));
        }

        AssertColor(new Color(0.5f, 0, 0.5f), Draw(OnGround));
    }

    [Fact]
    public void A_spot_light_shows_only_its_cone_in_the_dark()
    {
        // With ambient light and sun at zero, the spot is all that can light the ground.
        RenderSettings.Current.AmbientIntensity = 0;
        World.FindByName("Sun")!.GetComponent<Light>()!.Intensity = 0;
        SpawnTemplate("{ position: [0, 3, -3], rotation: [90, 0, 0], Light: { kind: Spot, range: 12 } }");

        Assert.True(Draw(OnGround).R > 0.4f);
        // From 3 up, a point 2.5 to the side is 40 degrees off the axis and 3.9 away. That is well
        // within the range of 12, so it is the cone that leaves it dark.
        AssertColor(Color.Black, Draw(OnGround + Vector3.UnitX * 2.5f));
    }

    [Fact]
    public void A_projector_darkens_the_ground_below_it()
    {
        var lit = Draw(OnGround);

        SpawnTemplate("{ position: [0, 1, -3], rotation: [90, 0, 0], ShadowProjector: { radius: 1 } }");

        Assert.True(Draw(OnGround).R < lit.R - 0.08f);
    }

    [Fact]
    public void Colour_blocking_tints_a_class_while_its_keyword_is_on()
    {
        var group = SpawnTemplate("ColourClassGroup: { class: Player }");
        Put("RedTile", OnGround + Vector3.UnitY / 10).Transform.SetParent(group.Transform);
        ShaderGlobals.Properties.Set("CBPlayerTint", Color.Green);
        // Setting the tint alone changes nothing until the keyword is enabled.
        AssertColor(Color.Red, Draw(OnGround));

        ShaderGlobals.Keywords.Enable("COLOUR_BLOCKING");

        Assert.True(Draw(OnGround) is { R: 0, G: > 0.5f });
    }

    [Theory]
    [InlineData("ColourAdjustments: { saturation: -100 }", true, 0.299f, 0.299f)]
    [InlineData("ColourAdjustments: { contrast: -50 }", true, 0.75f, 0.25f)]
    [InlineData("LiftGammaGain: { lift: [1, 1, 1, 0.25], gamma: [1, 1, 1, 1] }", true, 1, 0.5f)]
    [InlineData("DepthOfField: { start: 50, end: 60 }", true, 1, 0)]
    [InlineData("ColourAdjustments: { saturation: -100, isActive: false }", true, 1, 0)]
    [InlineData("ColourAdjustments: { saturation: -100 }", false, 1, 0)]
    public void Volumes_grade_the_picture(string effect, bool cameraUsesThem, float red, float others)
    {
        Put("RedTile", OnGround + Vector3.UnitY / 10);
        SpawnTemplate($"Volume: {{ profile: {{ effects: [{{ {effect} }}] }} }}");
        _camera.UsesPostProcessing = cameraUsesThem;

        // Pure red shows each sum: no saturation leaves its luma, 0.299, and half the contrast
        // moves 1 and 0 halfway to 0.5, giving 0.75 and 0.25. The blur starts at 50, far behind a
        // tile some 13 units away, so it leaves red alone, as do an inactive effect and a camera
        // that ignores volumes.
        AssertColor(new Color(red, others, others), Draw(OnGround));
    }

    [Fact]
    public void A_pass_can_redraw_the_picture_through_a_material()
    {
        Put("RedTile", OnGround + Vector3.UnitY / 10);
        var swap = new Material("ColourBlind");
        swap.Properties.Set("_R", Color.Blue);
        swap.Properties.Set("_B", Color.Red);

        RenderPipeline.AddFeature(DataAsset.Create<Recolour>(feature => feature.Material = swap));

        AssertColor(Color.Blue, Draw(OnGround));
    }

    [Fact]
    public void A_later_camera_that_does_not_clear_keeps_the_picture_in_its_viewport()
    {
        Put("RedTile", OnGround + Vector3.UnitY / 10);

        // This camera draws nothing itself, so red survives only if its pass leaves the earlier
        // colours in place.
        SpawnTemplate("SceneCamera: { clear: Depth, depth: 1, cullingMask: [], viewport: [0.25, 0, 0.5, 0.75] }");

        AssertColor(Color.Red, Draw(OnGround));
    }

    [Fact]
    public void A_camera_draws_into_a_texture_that_can_be_read_back()
    {
        Put("RedTile", OnGround + Vector3.UnitY / 10);
        Offscreen.DrawsEveryFrame = true;
        _camera.TargetTexture = LoadAsset<RenderTexture>("size: [64, 48]", ".target.yaml");
        _camera.BackgroundColor = Color.Blue.WithAlpha(0.5f);

        _camera.Render();

        var picture = Graphics.ReadPixels(_camera.TargetTexture);
        // The camera now projects to the target's 64 by 48 pixels, so the point is looked up in
        // that size.
        AssertColor(Color.Red, ColorAt(picture, OnGround));
        // The last pixel is a corner beyond the floor. It holds the background, with its alpha of
        // 0.5 stored as 128.
        Assert.Equal(new Color32(0, 0, 255, 128), picture.Pixels[^1]);
    }

    [Fact]
    public void A_missing_shader_is_reported_once_and_the_rest_is_drawn()
    {
        Put("BlueTile", new Vector3(0, 0.1f, 3)).Material = new Material("Nowhere");
        Put("RedTile", OnGround + Vector3.UnitY / 10);
        // This first picture raises the error that is expected below; the second must draw without
        // raising it again.
        Offscreen.TakeScreenshot();
        ExpectError("Nowhere");

        AssertColor(Color.Red, Draw(OnGround));
    }

    [Fact]
    public void The_sampler_scene_draws_at_every_quality_and_size_without_allocating()
    {
        SceneLoader.Load("Scenes/Sampler");
        SceneCamera.Main!.Transform.EulerAngles = new Vector3(10, 0, 0);
        Offscreen.DrawsEveryFrame = true;
        foreach (var (quality, width, height) in new[] { (0, 1, 1), (1, 333, 77), (3, 64, 200), (2, 160, 120) })
        {
            Screen.Quality = quality;
            Screen.SetResolution(width, height, FullScreenMode.Windowed);
            Assert.Equal(new Vector2(width, height), Offscreen.TakeScreenshot().Size);
        }

        // Warms up first, so that buffers, pools and compiled code are in place before counting.
        // The counter covers this thread only.
        RunFrames(40);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static MeshRenderer Put(string mesh, Vector3 position)
    {
        var renderer = Spawn<MeshRenderer>(added => added.Mesh = Assets.Load<Mesh>($"Test/{mesh}"));
        renderer.Transform.Position = position;
        return renderer;
    }

    private sealed class Recolour : RendererFeature
    {
        public Material Material { get; set; } = null!;

        public override void Create()
        {
        }

        public override void AddRenderPasses(List<RenderPass> queue, RenderTexture colourTarget) =>
            queue.Add(new Pass(Material, colourTarget));

        private sealed class Pass(Material material, RenderTexture target) : RenderPass(RenderPassEvent.BeforePostProcessing)
        {
            public override void Execute(SceneCamera camera)
            {
                // A pass can't sample the texture it is drawing into, so it reads from a temporary
                // copy, which goes back to the pool afterwards.
                var copy = RenderTexture.GetTemporary(target.Width, target.Height);
                Graphics.Blit(target, copy);
                Graphics.Blit(copy, target, material);
                RenderTexture.ReleaseTemporary(copy);
            }
        }
    }
}
