/*
 * Checks which camera a ScreenQuery looks through: that of the asking object if it has one,
 * otherwise the one tagged as main. One screen point serves for all three queries, so a different
 * hit can come only from the choice of camera.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Tests.Physics;

namespace Kestrel.Engine.Tests.Input;

public sealed class ScreenQueryTests : PhysicsTest
{
    [Fact]
    public void An_asker_with_a_camera_of_its_own_looks_through_it()
    {
        var main = Spawn<SceneCamera>();
        main.SceneObject.Tag = SceneCamera.MainTag;
        var ahead = Box(new Vector3(0, 0, 10), Vector3.One);
        var aside = Box(new Vector3(50, 0, 10), Vector3.One);
        var asker = Spawn<SceneCamera>();
        asker.Transform.Position = new Vector3(50, 0, 0);
        // This point shows the box straight ahead of the main camera. The asker's camera stands 50
        // to the side, so there the same point falls on the box at x 50.
        var centre = main.WorldToScreenPoint(new Vector3(0, 0, 10)).AsVector2();
        var query = new ScreenQuery();

        Assert.Same(ahead, query.Query<BoxCollider>(null, centre));
        // This asker has no camera on it, so the main one is used, as for null.
        Assert.Same(ahead, query.Query<BoxCollider>(ahead.SceneObject, centre));
        Assert.Same(aside, query.Query<BoxCollider>(asker.SceneObject, centre));
    }
}
