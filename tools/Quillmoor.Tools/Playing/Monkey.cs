using Kestrel.Engine.Input;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Quillmoor.Tools.Playing;

/// <summary>Does random things to every device and to the window, to find errors that no script thought of.</summary>
internal sealed class Monkey
{
    private const int LongestHoldFrames = 90;
    private const int FramesBetweenFallChecks = 30;
    private const float FallMargin = 2;
    private const double PatienceSeconds = 120;
    private const double StrideSeconds = 0.6;
    private const float StrideMetres = 0.3f;

    // What a player presses to get out of whatever the game shows: back out of a menu, popup or minigame a few times
    // over; put back an options page that will not be left over a clash or an unapplied change, with its reset key,
    // say yes when that asks, and back out of the page that it has freed; then move a conversation or cutscene on. One
    // at a time, with a look at the world in between. The reset comes first, and the page is left straight after it,
    // since on the controls page Space and Enter start a rebind and choose Enter, which may make a clash again.
    private static readonly Key[] WaysOut =
        [Key.Escape, Key.Escape, Key.Escape, Key.Backspace, Key.Enter, Key.Escape, Key.Space, Key.Enter];

    // Mostly what the game listens to, so that the monkey gets somewhere.
    private static readonly Key[] LikelyKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.E, Key.E, Key.Space,
        Key.Enter, Key.Enter, Key.Enter, Key.Escape, Key.LeftShift, Key.J, Key.Q, Key.M, Key.I, Key.R, Key.F, Key.Tab,
    ];

    private readonly GameRun _run;
    private readonly Random _random;
    private readonly ScriptedDevices _devices = new();
    private readonly PriorityQueue<Action, int> _later = new();
    private readonly Action[] _moves;
    private int _nextFinger;

    internal Monkey(GameRun run, int seed)
    {
        (_run, _random) = (run, new Random(seed));
        (Action Move, int Weight)[] table =
        [
            (() => HoldButton(_devices.Keyboard[Pick(LikelyKeys)]), 80),
            (() => HoldButton(_devices.Keyboard[Pick(Enum.GetValues<Key>())]), 8),
            (() => HoldButton(PickButton(_devices.Gamepad)), 30),
            (PushStick, 15),
            (Click, 25),
            (() => _devices.Scroll(_random.Next(-3, 4)), 4),
            (Touch, 20),
            (() => Devices.Remove(_devices.Gamepad), 1),
            (LoseFocus, 1),
            (Resize, 1),
        ];
        _moves = [.. table.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    /// <summary>Prints the errors that were logged and the count of frames and errors, and gives the exit code.</summary>
    public static int Play(Stage stage, int seed, int frames, TextWriter output)
    {
        var run = new GameRun(stage);
        string? failure = null;
        using (run)
        {
            try
            {
                run.Launch();
                if (stage.HasSavedGame)
                    ContinueTheSavedGame(run, output);

                var monkey = new Monkey(run, seed);
                var end = run.Frames + frames;
                while (run.Frames < end)
                    monkey.PlayFrame();

                var frame = run.Frames;
                monkey.RegainControl();
                output.WriteLine($"The player walked again {run.Frames - frame} frames after the monkey let go, at "
                    + $"{Eyes.Player?.Transform.Position.ToText()} in {string.Join(", ", World.Scenes.Select(scene => scene.Name))}.");
            }
            catch (PlayException lost)
            {
                failure = $"{run.Place}: {lost.Message}";
            }
        }

        return run.Report(output, failure);
    }

    /// <summary>Given a saved game, a player carries on with it: else every run would start anew from the title.</summary>
    private static void ContinueTheSavedGame(GameRun run, TextWriter output)
    {
        var script = Path.Combine(run.Stage.ContentFolder, "..", "tests", "playthroughs", "parts", "continue.play");
        if (new Playthrough(run, output).Follow(script) is { } failure)
            throw new PlayException($"The saved game could not be continued: {failure}");

        output.WriteLine($"Continued the saved game, in {string.Join(", ", World.Scenes.Select(scene => scene.Name))}.");
    }

    private void PlayFrame()
    {
        const int framesBetweenMoves = 8;
        _run.Place = $"frame {_run.Frames}";
        if (_run.HasQuit)
        {
            _later.Clear();
            _run.Launch();
            if (_run.HasQuit)
                throw new PlayException("The game quits as soon as it is launched.");
        }

        while (_later.TryPeek(out _, out var due) && due <= _run.Frames)
            _later.Dequeue()();

        if (_random.Next(framesBetweenMoves) == 0)
            Pick(_moves)();

        _run.Step();
        if (_run.Frames % FramesBetweenFallChecks == 0)
            CheckThePlayerIsInTheWorld();
    }

    /// <summary>
    /// Lets go of everything and gets the player walking again by the ordinary ways: the title's first button, and the
    /// keys that close a menu or popup, leave a minigame or move a conversation or cutscene on. Walking then has to move
    /// the player in the world, in a memory or not. A game that quits on the way, or that keeps the player still
    /// for longer than a patient player would wait, has taken control away for good.
    /// </summary>
    internal void RegainControl()
    {
        _run.Place = $"regaining control after frame {_run.Frames}";
        while (_later.TryDequeue(out var undo, out _))
            undo();
        App.ReportFocus(true);
        if (_run.HasQuit)
            _run.Launch();

        var hands = new Hands(_run);
        var menus = new MenuPilot(_run, hands);
        var start = new Target(new Word("@Buttons/Start", IsQuoted: false));
        var deadline = _run.Now + PatienceSeconds;
        for (var turn = 0; !CanWalk(hands); turn++)
        {
            if (_run.HasQuit)
                throw new PlayException("The game quit while the player was trying to get back to walking.");
            if (_run.Now > deadline)
                throw new PlayException($"The player could not walk again within {PatienceSeconds} s of letting go.\n{Eyes.Describe()}");

            // The title's buttons stay in view under the options menu, switched off: that has to be left first.
            if (!(CanBeChosen(start) && TryChoose(menus, start)))
                hands.Press(_devices.Keyboard[WaysOut[turn % WaysOut.Length]].Path);

            _run.Wait(1);
        }
    }

    private static bool CanBeChosen(Target target) => target.Present
        .Select(found => found.GetComponentInParent<Selectable>() ?? found.GetComponentInChildren<Selectable>())
        .Any(control => control is { IsInteractable: true });

    private static bool TryChoose(MenuPilot menus, Target target)
    {
        try
        {
            menus.Choose(target);
            return true;
        }
        catch (PlayException)
        {
            // Covered or still fading in: backing out once more does no harm, and the next turn looks again.
            return false;
        }
    }

    /// <summary>Whether a stride in any of the four directions takes the player somewhere.</summary>
    private bool CanWalk(Hands hands)
    {
        Vector2[] directions = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
        foreach (var direction in directions)
        {
            if (Eyes.Player is not { ActiveInHierarchy: true } player || _run.HasQuit)
                return false;

            var before = player.Transform.Position;
            hands.Steer(direction);
            _run.Wait(StrideSeconds);
            hands.Steer(Vector2.Zero);
            var moved = player.Transform.Position - before;
            if (new Vector2(moved.X, moved.Z).Length() >= StrideMetres)
                return true;
        }

        return false;
    }

    /// <summary>Below everything solid that is loaded, nothing will ever catch him again.</summary>
    internal static void CheckThePlayerIsInTheWorld()
    {
        if (Eyes.Player is not { ActiveInHierarchy: true } player)
            return;

        var his = player.GetComponentsInChildren<Collider>(includeInactive: true);
        var floors = World.FindAll<Collider>().Where(collider => !collider.IsTrigger && !his.Contains(collider))
            .Select(collider => collider.Bounds.Min.Y).ToList();
        var feet = player.Transform.Position;
        if (floors.Count > 0 && feet.Y < floors.Min() - FallMargin)
            throw new PlayException($"The player fell out of the world, to {feet.ToText()}.");
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private InputControl PickButton(InputDevice device) =>
        Pick([.. device.Controls.Where(control => control is { Kind: ControlKind.Button, IsDerived: false })]);

    /// <summary>Half the time on a control, which blind pointing would seldom hit.</summary>
    private Vector2 PickPoint() => _random.Next(2) == 0 && World.FindAll<Selectable>() is { Count: > 0 } controls
        ? Eyes.PointOf(Pick(controls).Transform)
        : new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>Usually within a few frames, sometimes after a long hold.</summary>
    private void Later(Action undo) =>
        _later.Enqueue(undo, _run.Frames + _random.Next(_random.Next(3) == 0 ? LongestHoldFrames : 6));

    private void HoldButton(InputControl button)
    {
        button.Device.Report(button, true);
        Later(() => button.Device.Report(button, false));
    }

    private void PushStick()
    {
        var pad = _devices.Gamepad;
        var stick = _random.Next(4) == 0 ? pad.RightStick : pad.LeftStick;
        pad.Report(stick, new Vector2(_random.NextSingle(), _random.NextSingle()) * 2 - Vector2.One);
        Later(() => pad.Report(stick, Vector2.Zero));
    }

    private void Click()
    {
        _devices.MoveMouse(PickPoint());
        HoldButton(_random.Next(6) == 0 ? PickButton(_devices.Mouse) : _devices.Mouse.LeftButton);
    }

    private void Touch()
    {
        var (finger, start) = (_nextFinger++, PickPoint());
        var end = _random.Next(2) == 0 ? start : PickPoint();
        _devices.Touch(start, finger);
        _devices.Touch(Vector2.Blend(start, end, 0.5f), finger);
        Later(() => _devices.Lift(end, finger));
    }

    private void LoseFocus()
    {
        App.ReportFocus(false);
        Later(() => App.ReportFocus(true));
    }

    private void Resize() => Screen.SetResolution(_random.Next(320, 3441), _random.Next(240, 1441), Screen.Mode);
}
