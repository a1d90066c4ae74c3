using Strider;
using Char = Strider.Char;

namespace Quillmoor.Tests.Players;

/// <summary>A bare motor on an empty engine, for what needs no ground to walk on.</summary>
public sealed class MotorTests : EngineTest
{
    [Fact]
    public void A_character_turned_by_its_rotation_keeps_facing_that_way()
    {
        var character = Spawn<Char>();
        character.SetRotation(0);
        RunFrames(1);

        character.TransformRotation = Quaternion.AngleAxis(90, Vector3.Up);
        RunFrames(30);

        Assert.Equal(90, character.Transform.EulerAngles.Y, 0.01f);
    }
}
