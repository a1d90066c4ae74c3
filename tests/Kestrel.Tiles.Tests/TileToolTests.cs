/*
 * Checks the editor's handles and preview ghosts, and the character used for trying levels out.
 * The class is itself the region event provider, so a test can raise region changes directly and
 * see whether listeners remain. Handles and previews are created in edit mode, changed, and then
 * judged by world positions, ray hits and the lines recorded in Markers. The character test runs
 * on simulated input and time instead.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using TileEditor3D;

namespace Kestrel.Tiles.Tests;

public sealed class TileToolTests : TileTest, IRegionEventProvider
{
    /// <summary>
    /// An event can be raised or compared with null only inside its own class, which is why the
    /// test class implements the interface.
    /// </summary>
    public event Action<TileRegionModel>? OnRegionChanged;
    public event Action<Vector3>? OnRegionPositionChanged;
    public event Action<Quaternion>? OnRegionRotationChanged;

    [Fact]
    public void Handles_follow_the_region_until_they_are_destroyed()
    {
        App.IsEditMode = Markers.AreShown = true;
        var face = Tile3DHandle.CreateHandle<Tile3DFaceHandle>(Layers.Default, isClearableByWindow: true, useVellum: true);
        (face.RegionEventHandler, face.Size, face.Position, face.FaceNormal) = (this, new(2, 1, 2), new(1, 0, 3), Vector3Int.Up);
        var drag = MovableAxisHandle.CreateHandle<TripleAxisDragHandle>(Layers.Default, isTileHandle: false);
        drag.InitialiseHandleRegionData(this, Vector3.Zero, Quaternion.Identity, Vector3Int.Zero);

        // Raising the event without a null check makes the test fail at once if no handle has
        // subscribed.
        OnRegionPositionChanged!(new Vector3(5, 0, 5));
        OnRegionRotationChanged!(Quaternion.Euler(0, 90, 0));
        // The setter takes a place relative to the region and the getter returns it in the world:
        // (1, 0, 0) turned by 90 degrees is (0, 0, -1), and adding (5, 0, 5) gives (5, 0, 4).
        drag.WorldPosition = Vector3.Right;
        face.DrawHandle();

        Assert.Equal("TileHandle_1_0_3", face.Name);
        // Cell (1, 0, 3) of size 2 lies at (2, 0, 6); the turn makes that (6, 0, -2) and the
        // region's position (11, 0, 3), right below the ray.
        Assert.True(PhysicsWorld.Raycast(new(11, 5, 3), Vector3.Down, out var hit));
        Assert.Equal(-0.4f, hit.Point.Y, 1e-4f);
        // The twelve lines are the edges of one box.
        Assert.Equal((1, 12), (Markers.BoxCount, Markers.Lines.Count));
        Near.Equal(new(5, 0, 4), drag.WorldPosition);
        Assert.Equal(Vector3Int.Right, drag.Position);
        // Handles must not appear among the scene's own root objects.
        Assert.Empty(World.ActiveScene.Roots);

        drag.DestroyDragHandle();
        // The face handle is not destroyed by itself: it has to go, and unsubscribe, along with
        // the shared parent.
        EngineObject.DestroyImmediate(Tile3DHandle.SharedParent.SceneObject);
        Assert.Null(OnRegionChanged);
    }

    [Fact]
    public void Four_turns_or_two_mirrors_restore_the_ghost()
    {
        App.IsEditMode = Markers.AreShown = true;
        var preview = Tile3DPreviewManager.CreatePreview(Vector3.One, Vector3.Zero, Quaternion.Identity);
        var region = Region(3, 1, decorator: "Banner");
        // One tile stands at another angle than its neighbours, so the group can't pass by
        // handling all decorators alike.
        region.Tiles[2].RotateDecoratorClockwise();
        region.Tiles.ForEach(tile => preview.AddTilePreview(tile));
        // The layer and the refresh come before centring and measuring, so that the tips belong to
        // the flags finally shown.
        preview.CurrentVisibleLayer = TileLayer.Decorator;
        preview.RefreshPreviews();
        preview.CentrePreview();
        Vector3[] Tips() => [.. preview.GetComponentsInChildren<MeshRenderer>().Select(flag => flag.Transform.GetChild(0).Position)];
        var start = Tips();
        // Three tiles at 0, 1 and 2 are centred to -1, 0 and 1; the first tip is then at -1 + 0.1
        // = -0.9.
        Near.Equal(new(-0.9f, 0, 0.4f), start[0]);

        (Action Step, int Times, Func<Vector3, Vector3> Moves)[] changes =
        [
            (preview.RotatePreviewClockwise, 4, tip => new(tip.Z, 0, -tip.X)),
            (preview.FlipPreviewAsCollectionX, 2, tip => tip.WithX(-tip.X)),
            (preview.FlipPreviewAsCollectionZ, 2, tip => tip.WithZ(-tip.Z)),
        ];
        foreach (var (step, times, moves) in changes)
        {
            // The first step is compared with the expected movement, and the remaining ones must
            // lead back to the start. That also gives the next change the same starting point.
            step();
            Assert.All(start.Zip(Tips()), pair => Near.Equal(moves(pair.First), pair.Second));
            for (var time = 1; time < times; time++)
                step();
            Assert.All(start.Zip(Tips()), pair => Near.Equal(pair.First, pair.Second));
        }

        preview.IsPlacementValid = false;
        preview.DrawHandles();
        // Three ghosts with twelve edges each make 36 lines.
        Assert.Equal(Enumerable.Repeat(Color.Red, 36), Markers.Lines.Select(line => line.Color));
        Assert.Empty(World.ActiveScene.Roots);
    }

    [Fact]
    public void Giving_a_ghost_its_orientation_again_turns_a_rebuilt_instance()
    {
        App.IsEditMode = true;
        var preview = Tile3DPreviewManager.CreatePreview(Vector3.One, Vector3.Zero, Quaternion.Identity);
        var ghost = preview.AddTilePreview(Assets.Load<TileArchetype>("Block"), orientation: TileOrientation.Rotated90);
        preview.CurrentVisibleLayer = TileLayer.Decorator;

        // The ghost already has this orientation. Assigning it again must neither add up to 180
        // degrees nor leave the instance unturned, and only one instance may remain.
        ghost.LocalArchetypeOrientation = TileOrientation.Rotated90;

        var shown = Assert.Single(ghost.GetComponentsInChildren<MeshRenderer>()).Transform;
        Near.Equal(Quaternion.Euler(0, 90, 0) * Vector3.Forward, shown.Forward);
    }

    [Fact]
    public void The_test_character_steers_by_the_camera_that_follows_it()
    {
        var camera = SpawnTemplate("{ tag: MainCamera, SceneCamera: {} }");
        // The box is 1 high and centred at -1.5, so the ground lies at -1.
        SpawnTemplate("{ position: [0, -1.5, 0], BoxCollider: { size: [50, 1, 50] } }");
        var character = Spawn<TempCharacterController>().Transform;

        Host.Input.Hold("<Keyboard>/d");
        RunSeconds(1);

        Near.Equal(new(5, 0, 0), character.Position, 1);
        Near.Equal(Vector3.Right, character.Forward);
        // The camera must have moved along, but it may trail behind the character. It is not
        // turned, so the key for right means +X.
        Assert.InRange(camera.Transform.Position.X, 2, character.Position.X);
    }
}
