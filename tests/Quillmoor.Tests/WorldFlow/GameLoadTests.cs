namespace Quillmoor.Tests.WorldFlow;

public sealed class GameLoadTests : GameTest
{
    [Fact]
    public void A_new_game_puts_the_player_at_the_start()
    {
        EnterWorld();

        Near.Equal(Service<PlayerStartSystemModel>().StartsInPreferenceOrder[0].Position, PlayerObject.Transform.Position, 0.3f);
        Assert.Same(Service<LoadingScreenModel>().InitialRegion, Service<RegionSystemModel>().CurrentRegion);
    }
}
