/*
 * Turns a line's words into a step in two phases: reading, which consumes the words, and playing,
 * which runs the returned closure. Read looks up the first word and passes the rest of the queue
 * to that command's reader. Commands with a body read their own arguments, then a colon, then call
 * Read again, so they can nest to the right. Readers must take words in the order they are
 * written, since nothing is put back.
 */
namespace Quillmoor.Tools.Playing.Scripts;

/// <summary>The script language's commands. Each reads the rest of its line and gives the step to take.</summary>
internal static partial class Commands
{
    private const float DefaultPatienceSeconds = 60;

    private static readonly Dictionary<string, Func<Words, Step>> ByName = new()
    {
        ["use"] = Use,
        ["do"] = Do,
        ["borrow"] = Borrow,
        ["give"] = GiveBack,
        ["walk"] = Walk,
        ["select"] = Select,
        ["choose"] = Choose,
        ["push"] = Push,
        ["follow"] = Follow,
        ["flick"] = Flick,
        ["circle"] = Circle,
        ["drag"] = Drag,

        ["press"] = Press,
        ["hold"] = Hold,
        ["release"] = Release,
        ["stick"] = Stick,
        ["type"] = Type,
        ["click"] = Click,
        ["hover"] = Hover,
        ["scroll"] = Scroll,
        ["tap"] = Tap,

        ["wait"] = Wait,
        ["expect"] = Expect,
        ["until"] = Until,
        ["if"] = If,
        ["on"] = On,
        ["repeat"] = Repeat,
        ["note"] = Note,

        ["shot"] = Shot,
        ["survey"] = Survey,
        ["show"] = Show,
        ["resize"] = Resize,
        ["focus"] = Focus,
        ["plug"] = Plug,
        ["unplug"] = Unplug,
        ["quit"] = _ => _ => App.Quit(),
        ["relaunch"] = _ => Relaunch,
    };

    /// <summary>
    /// Scripts write a device as its enum name in lower case.
    /// </summary>
    private static readonly Dictionary<string, PlayDevice> PlayDevices =
        Enum.GetValues<PlayDevice>().ToDictionary(device => device.ToString().ToLowerInvariant());

    public static Step Read(Words words) => words.OneOf("a command", ByName)(words);

    private static Step Wait(Words words)
    {
        // "wait 2" waits two seconds, while "wait 10 frames" steps ten frames. A fraction of a
        // frame is cut off, so 2.9 gives two.
        if (!words.Take("for"))
        {
            var amount = words.Number("'for' or a number of seconds");
            return words.Take("frames") ? play => play.Run.Step((int)amount) : play => play.Run.Wait(amount);
        }

        var condition = Condition.Read(words);
        var seconds = words.NumberAfter("within") ?? DefaultPatienceSeconds;
        return play =>
        {
            if (!play.Run.WaitUntil(condition.Holds, seconds))
                throw new PlayException($"Waited {seconds} s for {condition}.");
        };
    }

    private static Step Expect(Words words)
    {
        // Take matches only unquoted words, so a quoted "error" is still read as a text to find on
        // the screen.
        if (words.Take("error"))
        {
            var text = words.Next("part of the error's text").Text;
            return play => play.ExpectError(text);
        }

        if (words.Take("progress"))
            return ExpectProgressAsNoted(words);

        var condition = Condition.Read(words);
        // The condition is tested once, without waiting; "wait for" is the command that gives it
        // time.
        return _ =>
        {
            if (!condition.Holds())
                throw new PlayException($"Expected {condition}.");
        };
    }

    private static Step Until(Words words)
    {
        const double pauseSeconds = 0.25;
        var condition = Condition.Read(words);
        var seconds = words.NumberAfter("within") ?? DefaultPatienceSeconds;
        var step = ReadBody(words);
        return play =>
        {
            var deadline = play.Run.Now + seconds;
            // The condition is tested before the body, which may therefore never run. The deadline
            // is checked only between rounds, so a long body can overrun it.
            while (!condition.Holds())
            {
                if (play.Run.Now > deadline || play.Run.HasQuit)
                    throw new PlayException($"Kept at it for {seconds} s without {condition}.");

                step(play);
                // This pause lets game time pass between rounds and ends early once the condition
                // holds. Its result can be ignored because the loop tests the condition again.
                play.Run.WaitUntil(condition.Holds, pauseSeconds);
            }
        };
    }

    private static Step If(Words words)
    {
        var condition = Condition.Read(words);
        // The condition has to be read before this call, as the body follows it on the line. A
        // condition that fails skips the body without an error.
        return When(_ => condition.Holds(), ReadBody(words));
    }

    private static Step On(Words words)
    {
        List<PlayDevice> devices = [words.OneOf("a device", PlayDevices)];
        while (words.Take("or"))
            devices.Add(words.OneOf("a device", PlayDevices));

        // The device is compared when the step runs, so it is the one in use at that moment.
        return When(play => devices.Contains(play.Hands.Device), ReadBody(words));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the count leaves the queue before the body.
    /// </summary>
    private static Step Repeat(Words words) => Times(words.Number("how many times"), ReadBody(words));

    private static Step ReadBody(Words words)
    {
        words.Require(":");
        return Read(words);
    }

    private static Step When(Func<Playthrough, bool> applies, Step step) => play =>
    {
        if (applies(play))
            step(play);
    };

    private static Step Times(float count, Step step) => play =>
    {
        // The count may be fractional: 2.5 runs the step three times, for 0, 1 and 2. Zero or less
        // runs it not at all.
        for (var i = 0; i < count; i++)
            step(play);
    };
}
