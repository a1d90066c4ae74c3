/*
 * Checks that booting makes one game loop and that entering the world keeps that same object.
 */
namespace Quillmoor.Tests.WorldFlow;

public class LoopServiceTests : GameTest
{
    [Fact]
    public void The_game_has_one_loop_service_from_boot_into_the_world()
    {
        var atBoot = Assert.Single(World.FindAll<Kestrel.GameLoop>());

        EnterWorld();

        Assert.Same(atBoot, Assert.Single(World.FindAll<Kestrel.GameLoop>()));
    }
}
