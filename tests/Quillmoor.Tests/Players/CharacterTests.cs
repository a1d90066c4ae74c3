/*
 * Exercises character movement in the yard: walking paths, stepping aside, following, head
 * turning, and the graph nodes that move or turn a character or an agent. Tests place Odile and a
 * mark, then either call her methods directly or start her graph, and run the game until she is
 * done. Positions are given in yard coordinates and turned into world positions by At. Besides the
 * place reached, the tests check that control returns to her own motor once a node has finished or
 * been cancelled.
 */
using Kestrel.Engine.Navigation;
using Strider;

namespace Quillmoor.Tests.Players;

public sealed class CharacterTests : YardTest
{
    /// <summary>
    /// The mark is turned by 90 degrees, so facing its way means facing right along x, which the
    /// turning tests measure against.
    /// </summary>
    private const string Cast = """
        Odile: { use: Spots/Talker, graph: Yard/Errand, variables: { odile: "#", mark: "#Mark" }, position: [5, 0, 1] }
        Mark: { position: [5.3, 0, 5], rotation: 90 }
        """;

    private const string Walk = "NavigateCharacter: [$odile, $mark]";

    private static NPC Odile => Find("Odile").GetComponent<NPC>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_character_sent_round_a_thicket_visits_every_corner(bool run)
    {
        EnterWithErrand(Walk);
        var corners = new Queue<Vector3>(NavigationManager.GetPointsArray(Odile.Transform.Position, At(5, 5)));
        // More than start and end are needed, or the walk would be straight and prove nothing
        // about corners.
        Assert.True(corners.Count > 2);

        Odile.MoveToPoint(At(5, 5), run, usePathfinding: true);
        RunUntil(() =>
        {
            // Corners are struck off in order as she comes near them. One that is cut stays at the
            // head and blocks those behind it, so the queue would not end empty. Running gets a
            // wider margin than walking.
            while (corners.TryPeek(out var next) && Vector3.Distance(next, Odile.Transform.Position) < (run ? 0.7f : 0.35f))
                corners.Dequeue();
            return !Odile.IsPathfinding();
        }, timeoutSeconds: 8);

        Assert.Empty(corners);
    }

    [Fact]
    public void A_character_sent_straight_arrives()
    {
        EnterWithErrand(Walk);

        Odile.MoveToPoint(At(9, 1));
        RunUntil(() => !Odile.IsPathfinding(), timeoutSeconds: 4);

        AssertStandsAt(At(9, 1), Odile.Transform.Position, within: Odile.destinationThreshold);
    }

    [Fact]
    public void A_path_whose_next_node_lies_past_its_end_ends_at_once()
    {
        EnterWithErrand(Walk);
        var completed = 0;
        Odile.OnPathfindingComplete += () => completed++;

        // The own path's first node is taken for the start, so a lone far node is already behind the character.
        var own = Odile.GetComponent<Pathfinder>()!;
        own.NodesOnPath = [At(9, 1)];
        Odile.SetPath(own, run: false);
        // One frame must suffice to raise the event a single time and clear the path.
        RunFrames(1);

        Assert.Equal((1, null, 1), (completed, Odile.GetPath(), Odile.GetPreviousNode()));
    }

    [Theory]
    [InlineData(2f, 1.7f, 2.8f)]
    [InlineData(float.NaN, 0.6f, 0.8f)] // no distance is shorter than one that is no number
    public void A_character_that_steps_aside_stops(float minPlayerDistance, float nearest, float farthest)
    {
        EnterWithErrand(Walk);
        (Odile.moveOutOfPlayersWay, Odile.minPlayerDistance) = (true, minPlayerDistance);

        // The player stands 0.7 from her, as 5 - 4.3. With a distance of 2 she has to back off;
        // with NaN the comparison fails and she stays at 0.7, inside 0.6 to 0.8.
        PutPlayer(At(4.3f, 1));
        RunSeconds(3);

        Assert.Equal(CharState.Idle, Odile.charState);
        Assert.InRange(Vector3.Distance(Odile.Transform.Position, PlayerModel.Position), nearest, farthest);
        Assert.DoesNotContain(Host.LogEntries, entry => entry.Message.StartsWith("No path could be", StringComparison.Ordinal));
    }

    [Fact]
    public void A_follower_catches_up_and_stops()
    {
        EnterWithErrand(Walk);
        // The player is about 6.4 away, beyond the largest distance of 4 given below, so she has
        // to set out.
        PutPlayer(At(10, 5));

        Odile.FollowAssign(null, followPlayer: true, frequency: 0.5f, distance: 1.5f, maxDistance: 4);
        RunSeconds(6);

        Assert.Equal(CharState.Idle, Odile.charState);
        Assert.InRange(Vector3.Distance(Odile.Transform.Position, PlayerModel.Position), 0.6f, 1.5f);
    }

    /// <summary>
    /// The fields are set directly because FollowAssign refuses such a distance. Comparisons with
    /// NaN are false, so she must neither move nor break.
    /// </summary>
    [Fact]
    public void A_follower_set_to_keep_a_distance_that_is_no_number_stays_where_she_is()
    {
        EnterWithErrand(Walk);
        PutPlayer(At(10, 5));
        var start = Odile.Transform.Position;

        (Odile.followTarget, Odile.followFrequency, Odile.followDistance, Odile.followDistanceMax) = (Motor, 0.5f, float.NaN, 4);
        RunSeconds(3);

        Assert.Equal(CharState.Idle, Odile.charState);
        AssertStandsAt(start, Odile.Transform.Position);
    }

    [Theory]
    [InlineData(2e-5f, 1, 0)]
    [InlineData(1e-5f, 1, 0)] // the shortest length still steers
    [InlineData(9e-6f, 0, 1)] // too short to be a direction: the old one stays
    public void A_move_direction_is_taken_down_to_the_shortest_length(float length, float x, float z)
    {
        EnterWithErrand(Walk);
        // Starts from forward, (0, 0, 1), so a direction that was refused can be told from one
        // that was taken.
        Odile.SetMoveDirection(Vector3.Forward);

        Odile.SetMoveDirection(new Vector3(length, 0, 0));

        // A direction that is taken comes back at full length: 0.00001 along x reads as exactly
        // (1, 0, 0).
        Assert.Equal(new Vector3(x, 0, z), Odile.GetMoveDirection());
    }

    /// <summary>
    /// Each case spoils one of the three numbers and leaves the other two valid.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 4)]
    [InlineData(float.NaN, 1.5f, 4)]
    [InlineData(0.5f, float.NaN, 4)]
    [InlineData(0.5f, 1.5f, 0)]
    [InlineData(0.5f, 1.5f, float.NaN)]
    public void A_follow_whose_frequency_or_distances_are_not_above_0_is_refused_and_ends_the_last(
        float frequency, float distance, float maxDistance)
    {
        EnterWithErrand(Walk);
        // A valid follow comes first, because the refusal must also end it instead of letting it
        // run on.
        Odile.FollowAssign(null, followPlayer: true, frequency: 0.5f, distance: 1.5f, maxDistance: 4);

        Odile.FollowAssign(null, followPlayer: true, frequency, distance, maxDistance);

        Assert.Null(Odile.GetFollowTarget());
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(-0.9f, -1)]
    public void A_talker_turns_her_head_to_a_player_nearby_and_back(float side, int sign)
    {
        EnterWithErrand(Walk);
        var head = Odile.GetComponentsInChildren<Transform>().Single(joint => joint.Name == "Head");

        // The player is 0.9 to the side and 0.9 ahead, which is 45 degrees, the middle of the
        // accepted 30 to 60.
        PutPlayer(At(5 + side, 1.9f));
        RunSeconds(1.5f);
        // DeltaAngle gives a signed angle, so a head at 315 degrees reads as -45, and the sign
        // turns that into 45.
        Assert.InRange(sign * Maths.DeltaAngle(0, head.EulerAngles.Y), 30, 60);

        // Four units away straight to her side is no longer nearby, so the head must come back to
        // within 15 degrees of the front.
        PutPlayer(At(1, 1));
        RunSeconds(1.5f);
        Assert.InRange(Maths.DeltaAngle(0, head.EulerAngles.Y), -15, 15);
    }

    [Fact]
    public void The_navigate_node_leaves_a_character_exactly_on_the_mark_facing_its_way()
    {
        EnterWithErrand(Walk);

        var run = StartGraphOn("Odile");
        RunUntil(() => run.IsComplete, timeoutSeconds: 8);
        // The extra second shows that she stays on the mark after the node has let go of her.
        RunSeconds(1);

        AssertStandsAt(At(5.3f, 5), Odile.Transform.Position);
        Assert.InRange(Vector3.Angle(Vector3.Right, Odile.TransformForward), 0, 1);
    }

    [Fact]
    public void The_navigate_node_walks_a_follower_round_a_thicket_onto_the_mark()
    {
        EnterWithErrand(Walk);
        PutPlayer(At(3, 1));
        // She is following when the node starts; the node must end that, or she would leave the
        // mark again for the player.
        Odile.FollowAssign(null, followPlayer: true, frequency: 0.5f, distance: 1.5f, maxDistance: 4);
        RunSeconds(1);

        var run = StartGraphOn("Odile");
        RunUntil(() => run.IsComplete, timeoutSeconds: 8);

        AssertStandsAt(At(5.3f, 5), Odile.Transform.Position);
        Assert.Null(Odile.GetFollowTarget());
    }

    [Fact]
    public void The_navigate_node_gets_past_something_that_stands_in_the_way()
    {
        // The wall crosses the way at z = 2.2, between her at 1 and the mark at 5, and is 30 wide.
        // She cannot walk through it, yet the node must still bring her to the mark.
        EnterYard(
            Cast + "\nUnmapped wall: { position: [5, 1, 2.2], BoxCollider: { size: [30, 4, 0.2] } }",
            $"Errand: {{ variables: {{ odile: SceneObject, mark: Transform }}, nodes: [{{ {Walk} }}] }}");

        var run = StartGraphOn("Odile");
        RunUntil(() => run.IsComplete, timeoutSeconds: 8);

        AssertStandsAt(At(5.3f, 5), Odile.Transform.Position);
    }

    /// <summary>
    /// The three ways to turn share one goal: the mark's rotation and the vector [1, 0, 0] both
    /// point right. A turn time of 0 must complete as well.
    /// </summary>
    [Theory]
    [InlineData("RotateCharacterWithTransformNode: { character: $odile, targetRotation: $mark, instant: false, waitUntilComplete: true }")]
    [InlineData("RotateCharacterOverTimeWithTransformNode: [$odile, $mark, 0.5]")]
    [InlineData("RotateCharacterOverTimeWithVectorNode: { character: $odile, targetDirection: [1, 0, 0], turnTime: 0 }")]
    public void A_turning_node_completes_once_the_character_faces_its_way(string node)
    {
        EnterWithErrand(node);

        var run = StartGraphOn("Odile");
        RunUntil(() => run.IsComplete, timeoutSeconds: 1);

        Assert.InRange(Vector3.Angle(Vector3.Right, Odile.TransformForward), 0, Odile.turningAngleThreshold);
        // A node that switched her off for the turn has to switch her on again.
        Assert.True(Odile.Enabled);
    }

    [Theory]
    [InlineData(Walk)]
    [InlineData("RotateCharacterOverTimeWithTransformNode: [$odile, $mark, 5]")]
    public void A_cancelled_node_gives_the_motor_back(string node)
    {
        // The node runs on a forked route while the main route waits 0.3 seconds and then cancels
        // it. Neither the walk nor the turn of five seconds is over by then.
        EnterWithErrand($"fork: [{{ {node} }}]", "DelayNode: 0.3", "CancelOtherGraphRoutesNode");

        StartGraphOn("Odile");
        RunSeconds(0.5f);

        Assert.True(Odile is { Enabled: true, DirectControlAllowed: true, charState: CharState.Idle });
    }

    [Fact]
    public void An_agent_is_placed_turned_and_left_running()
    {
        EnterYard(
            """
            Goose:
              position: [2, 0, 2]
              MeshAgent: {}
              ActionGraphController: { graph: Yard/Place, variables: { goose: "#", mark: "#Mark" } }
            Mark: { rotation: 90 }
            """,
            """
            Place:
              variables: { goose: SceneObject, mark: SceneObject }
              nodes:
                - TeleportAgentNode: [$goose, { position: [9, 0.5, -60] }]
                - RotateAgentNode: [$goose, $mark, 0.3]
            """);

        var run = StartGraphOn("Goose");
        RunUntil(() => run.IsComplete, timeoutSeconds: 1);

        // World z of -60 is the yard's 4, so the yard's origin lies at z = -64.
        AssertStandsAt(At(9, 4), Find("Goose").Transform.Position);
        Assert.InRange(Vector3.Angle(Vector3.Right, Find("Goose").Transform.Forward), 0, 0.1f);
        // The agent component must be running again after being placed and turned.
        Assert.True(Find("Goose").GetComponent<MeshAgent>()!.Enabled);
    }

    [Fact]
    public void A_slide_whose_time_is_exactly_up_ends_on_the_frame_after()
    {
        // No path leads into the water, so she slides all the way: the longest slide, 0.5 s, is two frames of 0.25 s.
        EnterYard(
            Cast.Replace("[5.3, 0, 5]", "[12.5, 0, 1]"),
            $"Errand: {{ variables: {{ odile: SceneObject, mark: Transform }}, nodes: [{{ {Walk} }}] }}");
        Host.FrameTime = 0.25;

        var run = StartGraphOn("Odile");
        RunFrames(2);
        // Two frames add up to exactly 0.5 seconds, which does not yet count as over.
        Assert.False(run.IsComplete);

        RunFrames(1);
        Assert.True(run.IsComplete);
    }

    /// <summary>
    /// The nodes become list items of one graph and run in the order given. The doubled dollar sign
    /// keeps single braces as plain text, so only the join is filled in.
    /// </summary>
    private void EnterWithErrand(params string[] nodes) => EnterYard(Cast, $$"""
        Errand:
          variables: { odile: SceneObject, mark: Transform }
          nodes:
            - {{string.Join("\n    - ", nodes)}}
        """);
}
