/*
 * Exercises scene components through a running engine: tube meshes, animator state behaviours,
 * layout, screenshots, the component registry and physics impulses, plus the wording of time
 * spans. A test usually loads or spawns an object, sets its fields in the creation callback, lets
 * frames run where the result depends on them, and then reads the outcome from the component or
 * the data folder. Errors that a test provokes on purpose are named with ExpectError after they
 * were logged. The private components at the end supply points, heights and registry entries with
 * known values.
 */
using Kestrel.Dynamic;
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Kestrel.Geom;
using Kestrel.UI;

namespace Kestrel.Toolbox.Tests.Spatial;

public sealed class SceneComponentTests : EngineTest
{
    [Fact]
    public void A_tube_grows_without_twisting_and_leaves_nothing_behind_when_it_shrinks()
    {
        // Arc is added to the copy before Instantiate, so the new tube has its source of points
        // beside the renderer from the start.
        Assets.AddFile("Tube.template.yaml", "MeshRenderer: {}\nTubeRenderer: { maxLength: 10 }");
        var source = Assets.Load<Template>("Tube").CopyDormant();
        source.AddComponent<Arc>();
        var arc = EngineObject.Instantiate(source).GetComponent<Arc>()!;
        // Count rises after the frame has run, so the last frame sees 7 points and not 8. At three
        // vertices a ring that makes 21 vertices, and vertex 18 is the first of the seventh ring.
        for (; arc.Count < 8; arc.Count++)
            RunFrames();

        var mesh = arc.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.Equal([3, 0, 5, 0, 2, 5], mesh.Triangles[..6]);
        // The arc lies in the XY plane, so a ring that is carried along without twisting keeps the
        // Z of its first vertex.
        Assert.Equal(mesh.Vertices[0].Z, mesh.Vertices[18].Z, 1e-4f);

        arc.Count = 2;
        RunFrames();
        // The mesh fetched before the change is read again, so the renderer has to rebuild it in
        // place. Two points leave two rings, vertices 0 to 5; a higher index would be a leftover
        // triangle.
        Assert.Equal(5, mesh.Triangles.Max());
    }

    /// <summary>
    /// Vertices 2 and 3 both exceed the limit, yet the message may be logged once only. Restart
    /// does not lift the failure, which is why Recalculate still returns null.
    /// </summary>
    [Fact]
    public void A_builder_out_of_room_for_vertices_stores_the_rest_and_draws_nothing_from_then_on()
    {
        var builder = new TubeRenderer.MeshBuilder();
        builder.Init(maxVerts: 2, maxIndices: 3);
        for (var i = 0; i < 4; i++)
            builder.AddVertex(Vector3.One * i);

        builder.AddNormal(Vector3.Up);
        builder.AddNormal(Vector3.Up);
        builder.AddUV(Vector2.One);
        builder.AddTriangle(0, 1, 0);

        Assert.Equal((2, 2, 1, 3), (builder.VertexCount, builder.NormalCount, builder.UvCount, builder.IndexCount));
        Assert.Single(Host.LogEntries, entry => entry.Message == "Exceeded mesh vert limit! Mesh will disappear!");
        ExpectError("Exceeded mesh vert limit!");
        builder.Restart();
        Assert.Null(builder.Recalculate());
    }

    [Fact]
    public void A_tube_without_points_to_follow_draws_nothing()
    {
        Assets.AddFile("Tube.template.yaml", "MeshRenderer: {}\nTubeRenderer: { maxLength: 10 }");
        var tube = EngineObject.Instantiate(Assets.Load<Template>("Tube").CopyDormant());

        RunFrames(2);

        Assert.Null(tube.GetComponent<MeshRenderer>()!.Mesh);
    }

    /// <summary>
    /// The weights make the random pick predictable: 3 has weight 0 and 7 has all the weight, so
    /// Pick must become 7.
    /// </summary>
    [Fact]
    public void State_behaviours_write_their_parameters()
    {
        Assets.AddFile("Moves.animators.yaml", """
            Idler:
              parameters: { Busy: bool, Pick: int }
              states:
                Idle:
                  behaviours:
                    - SetBoolOnStateEnter: { boolName: Busy, boolValue: true }
                    - SetIntWeightedRandomOnStateEnter: { intName: Pick, weightDict: { 3: 0, 7: 5 } }
            """);
        var animator = Spawn<Animator>(fresh => fresh.StateMachine = Assets.LoadAll<StateMachine>()[0]);
        RunFrames(2);

        Assert.Equal((true, 7), (animator.GetBool("Busy"), animator.GetInt("Pick")));
    }

    /// <summary>
    /// The limit itself still fits: a content height of 200 shows no handle, while 300 is cut to
    /// 200 and shows it.
    /// </summary>
    [Theory]
    [InlineData(150, 150, false)]
    [InlineData(200, 200, false)]
    [InlineData(300, 200, true)]
    public void A_scroll_view_grows_to_its_limit_and_then_shows_its_handle(float contentHeight, float height, bool scrolls)
    {
        var view = RectTransform.Create("View");
        var content = RectTransform.Create("Content", view);
        content.SceneObject.AddComponent<FixedHeight>().Height = contentHeight;
        // The field is set by its name as text, so renaming _content breaks this test at run time
        // and not at compile time.
        view.SceneObject.AddComponent<ScrollView>(scroll => DynamicUtil.SetValue(scroll, "_content", content));
        var element = view.SceneObject.AddComponent<VerticalScrollLayoutElement>();
        element.MaxHeight = 200;
        element.ScrollHandleImage = RectTransform.Create("Handle", view).SceneObject.AddComponent<Image>();

        // No frame runs between this assignment and the assertion, so the height and the handle
        // must already be right when the setters return.
        element.ContentRectTransform = content;

        Assert.Equal((height, scrolls), (view.SizeDelta.Y, element.ScrollHandleImage.Enabled));
    }

    [Fact]
    public void A_screenshot_is_written_at_the_set_size_and_only_in_the_data_folder()
    {
        var camera = Spawn<SceneCamera>();
        var shot = camera.SceneObject.AddComponent<ScreenShot>(fresh => fresh.ResolutionWidth = 16);
        // A name that leads out of the data folder is refused in the call itself, before a frame
        // could write anything.
        Assert.Throws<ArgumentException>(() => shot.TakeHiResShot("../outside"));

        // The request is only carried out while frames run. Without a name the file becomes
        // Screenshot.png, and 512 is the height that applies when only the width is set.
        shot.TakeHiResShot();
        RunFrames();

        var picture = new Texture(1, 1);
        picture.LoadImage(File.ReadAllBytes(Path.Combine(App.DataFolder, "Screenshot.png")));
        Assert.Equal(new Vector2(16, 512), picture.Size);
        // The camera must not keep rendering into the texture used for the picture.
        Assert.Null(camera.TargetTexture);
    }

    [Fact]
    public void A_key_press_before_any_request_uses_the_set_name_and_no_camera_is_reported()
    {
        var lone = Spawn<ScreenShot>();
        lone.TakeHiResShot();
        ExpectError("No camera to capture!");
        // Removed before the key press, so that only the second component, which has a camera, can
        // answer it.
        EngineObject.DestroyImmediate(lone);

        Spawn<SceneCamera>().SceneObject.AddComponent<ScreenShot>(fresh => fresh.ScreenshotName = "Harbour");
        Host.Input.Press("<Keyboard>/k");
        RunFrames(2);

        Assert.True(File.Exists(Path.Combine(App.DataFolder, "Harbour.png")));
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "Screenshot.png")));
    }

    [Fact]
    public void A_registered_component_is_listed_until_it_is_destroyed()
    {
        var arc = Spawn<Arc>();
        Assert.Equal([arc], RegisteredComponentController.GetAllOfType<Arc>());
        Assert.Single(arc.SceneObject.GetComponentsInHierarchy<Arc>());
        EngineObject.DestroyImmediate(arc);
        Assert.Empty(RegisteredComponentController.GetAllOfType<Arc>());
    }

    /// <summary>
    /// A component is entered under its own class and the classes between it and
    /// RegisteredComponent, but not under that base. Destroying it has to clear each of those
    /// entries.
    /// </summary>
    [Fact]
    public void A_registered_subclass_is_listed_under_each_class_below_the_registry_base()
    {
        var bell = Spawn<ShipsBell>();
        Assert.Equal([bell], RegisteredComponentController.GetAllOfType(typeof(ShipsBell)));
        Assert.Equal([bell], RegisteredComponentController.GetAllOfType(typeof(Fitting)));
        Assert.Empty(RegisteredComponentController.GetAllOfType(typeof(RegisteredComponent)));

        EngineObject.DestroyImmediate(bell);
        Assert.Empty(RegisteredComponentController.GetAllOfType(typeof(ShipsBell)));
        Assert.Empty(RegisteredComponentController.GetAllOfType(typeof(Fitting)));
    }

    [Fact]
    public void An_impulse_kicks_and_spins_its_body_at_every_enable_unless_zeroed()
    {
        // Without gravity the velocity comes from the impulse alone, so it can be compared exactly
        // with the default force divided by the mass.
        var body = Spawn<RigidBody>(fresh => fresh.UseGravity = false);
        var impulse = body.SceneObject.AddComponent<RigidbodyImpulse>();
        Assert.Equal(new Vector3(0, 5, 0) / body.Mass, body.Velocity);
        Assert.NotEqual(Vector3.Zero, body.AngularVelocity);

        // Everything is zeroed while the component is disabled, so any motion after enabling could
        // only come from the new enable.
        impulse.Enabled = false;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (impulse.Force, impulse.Spin) = (Vector3.Zero, 0);
        impulse.Enabled = true;
        Assert.Equal((Vector3.Zero, Vector3.Zero), (body.Velocity, body.AngularVelocity));

        // Here the test adds no body beforehand, and creating the component must still succeed.
        Assert.NotNull(Spawn<RigidbodyImpulse>());
    }

    /// <summary>
    /// Fractions of a second are dropped, and a span with nothing left reads as 0 seconds. 86401
    /// seconds is one day and one second, so hours and minutes are skipped. The singular is used
    /// for exactly 1, hence "-1 hours".
    /// </summary>
    [Theory]
    [InlineData(0.5, "0 seconds", "0s")]
    [InlineData(86401, "1 day, 1 second", "1d, 1s")]
    [InlineData(-3600, "-1 hours", "-1h")]
    public void Spans_are_spelt_without_their_empty_units(double seconds, string longForm, string shortForm)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal((longForm, shortForm), (span.ToReadableString(), span.ToReadableStringShortForm()));
    }

    private class Fitting : RegisteredComponent;

    private sealed class ShipsBell : Fitting;

    /// <summary>
    /// Points on a circle of radius 5, 0.2 radians and thus one unit of arc apart. Seven points
    /// span six units, within the tube's maxLength of 10. The tangents have length 1.
    /// </summary>
    private sealed class Arc : RegisteredComponent, ISegmentsProvider
    {
        public int Count { get; set; }

        public Vector3 Segment(int i) => new(5 * MathF.Cos(i * 0.2f), 5 * MathF.Sin(i * 0.2f), 0);

        public Vector3 Tangent(int i) => new(-MathF.Sin(i * 0.2f), MathF.Cos(i * 0.2f), 0);
    }

    private sealed class FixedHeight : Behaviour, ILayoutElement
    {
        public float Height;

        public int LayoutPriority => 0;

        public void Measure(LayoutAxis axis) { }

        /// <summary>
        /// Gives the same size for both axes, and Measure has nothing to prepare because Height is
        /// set directly.
        /// </summary>
        public LayoutSize GetSize(LayoutAxis axis) => new(0, Height, 0);
    }
}
