/*
 * Turns script lines about what the player wants into steps that go through Hands, MenuPilot and
 * Walker. Words are parsed at once, but targets, conditions and the button for an action are
 * resolved only when the returned delegate runs, because they depend on the state of the game at
 * that moment. Steps that steer directly also centre the stick again before they end.
 */
using Kestrel.Engine.Splines;

namespace Quillmoor.Tools.Playing.Scripts;

// Commands that say what the player wants and work on whichever device is in use.
internal static partial class Commands
{
    private static readonly Dictionary<string, Vector2> Directions = new()
    {
        ["up"] = Vector2.Up,
        ["down"] = Vector2.Down,
        ["left"] = Vector2.Left,
        ["right"] = Vector2.Right,
    };

    private static Step Use(Words words)
    {
        var device = words.OneOf("a device", PlayDevices);
        return play => play.Hands.Use(device);
    }

    private static Step Borrow(Words words)
    {
        var device = words.OneOf("a device", PlayDevices);
        return play => play.Hands.Borrow(device);
    }

    private static Step GiveBack(Words words)
    {
        words.Require("back");
        return play => play.Hands.GiveBack();
    }

    private static Step Do(Words words)
    {
        var action = words.Next("an action").Text;
        var seconds = words.NumberAfter("for") ?? 0;
        // The button is looked up as the step plays, so it follows whichever device an earlier
        // step put in use.
        return play => play.Hands.Press(play.Hands.ButtonFor(action), seconds);
    }

    private static Step Walk(Words words)
    {
        const float armsLength = 1;
        words.Require("to");
        var target = words.Target();
        var within = words.NumberAfter("within") ?? armsLength;
        // Without "until" the check passed to the walker is always false, so only the walker
        // itself decides when the walk ends.
        var stop = words.Take("until") ? Condition.Read(words) : null;
        return play => play.Walker.WalkTo(target, within, () => stop?.Holds() ?? false);
    }

    private static Step Select(Words words) => At(words, (play, target) => play.Menus.Select(target));

    private static Step Choose(Words words) => At(words, (play, target) => play.Menus.Choose(target));

    private static Step Push(Words words)
    {
        var direction = words.OneOf("a direction", Directions);
        // Directions add up: up and right make (1, 1), which is normalised to about (0.71, 0.71)
        // when played, so a diagonal push is no stronger than a straight one.
        while (words.Take("and"))
            direction += words.OneOf("a direction", Directions);

        words.Require("for");
        var seconds = words.Number("a number of seconds");
        return play =>
        {
            play.Hands.Steer(direction.Normalized);
            play.Run.Wait(seconds);
            play.Hands.Steer(Vector2.Zero);
            // Lets the game see the centred stick before the next command reports anything.
            play.Run.Step();
        };
    }

    /// <summary>For a line that is fed northwards past a fixed point, as a seam is past a needle.</summary>
    private static Step Follow(Words words)
    {
        const float lookAhead = 0.6f;
        const float slack = 0.07f;
        const double longestSeconds = 90;
        var line = words.Target();
        words.Require("with");
        var follower = words.Target();
        words.Require("until");
        var stop = Condition.Read(words);
        return play =>
        {
            // Path and follower are looked up once, when the step starts, and kept until it ends.
            var path = line.Candidates.FirstOrDefault()?.GetComponent<SplinePath>() ?? throw new PlayException($"{line} is not a path.");
            var point = follower.Candidates.FirstOrDefault() ?? throw new PlayException($"{follower} is not there.");
            var hasEnded = play.Run.WaitUntil(stop.Holds, longestSeconds, () =>
            {
                // Looks 0.6 behind the follower, at the stretch of line about to arrive, and
                // compares only X. If the line is at 2.10 there and the follower at 2.00, the
                // offset of 0.10 exceeds the slack and steers right; at 2.05 the stick stays
                // centred, which avoids jitter.
                var offset = path.ClosestPoint(point.Position + Vector3.Back * lookAhead).X - point.Position.X;
                play.Hands.Steer(MathF.Abs(offset) > slack ? Vector2.Right * Maths.Sign(offset) : Vector2.Zero);
            });

            // Comes before the check, so the stick is centred even when the step fails.
            play.Hands.Steer(Vector2.Zero);
            if (!hasEnded)
                throw new PlayException($"Still following {line} after {longestSeconds} s.");
        };
    }

    private static Step Flick(Words words)
    {
        var direction = words.OneOf("a direction", Directions);
        return Times(words.OptionalNumber() ?? 1, play => play.Hands.Flick(direction));
    }

    private static Step Circle(Words words)
    {
        var clockwise = words.OneOf("a way round", new Dictionary<string, bool> { ["clockwise"] = true, ["anticlockwise"] = false });
        var turns = words.Number("a number of turns");
        return play => play.Hands.Circle(clockwise, turns);
    }

    private static Step Drag(Words words)
    {
        var from = words.Target();
        words.Require("to");
        var to = words.Target();
        var seconds = words.NumberAfter("over") ?? 0.5f;
        // Both ends are aimed at before the drag begins, so the destination must already be
        // present and still; one that appears only during the drag would time out.
        return play => play.Hands.Drag(play.Menus.Aim(from), play.Menus.Aim(to), seconds);
    }

    /// <summary>
    /// Shared by the commands whose only argument is a target: reads it now and hands it to the
    /// action with the playthrough later.
    /// </summary>
    private static Step At(Words words, Action<Playthrough, Target> act)
    {
        var target = words.Target();
        return play => act(play, target);
    }
}
