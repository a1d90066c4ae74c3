/*
 * Drives a minigame from a test by keys, pad, mouse or touch, so that one test body can run on
 * different devices. A derived test names the game; ArriveAndEnter sets the device, builds a yard
 * whose Stall plays that game, and starts the Stall's graph. Arrive has to come before Enter,
 * which uses the flags and the Stall it adds, but Enter may be called again for another visit. The
 * game's end comes back through Routes/Passed and Routes/Failed, which AssertLeavesBy reads.
 * Carry, MoveTo and LetGo make up one drag and share the last pointer position.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;
using Quillmoor.Minigames;
using Quillmoor.Tests.Players;

namespace Quillmoor.Tests.Minigames;

public enum PlayedBy
{
    Keys,
    Pad,
    Mouse,
    Touch,
}

/// <summary>Visits a game that is played by buttons or by dragging, through the same graph step as a region does.</summary>
public abstract class DraggingGameTest(string game) : YardTest
{
    protected static readonly (Key, string) Select = (Key.E, "buttonSouth");
    protected static readonly (Key, string) Cancel = (Key.Escape, "buttonEast");
    protected static readonly (Key, string) Undo = (Key.Z, "buttonWest");
    protected static readonly (Key, string) Restart = (Key.R, "select");
    protected static readonly (Key, string) Hint = (Key.H, "buttonNorth");
    protected static readonly (Key, string) Left = (Key.A, "dPad/left");
    protected static readonly (Key, string) Right = (Key.D, "dPad/right");
    protected static readonly (Key, string) Down = (Key.S, "dPad/down");

    private Vector2 _pointer;

    public static TheoryData<PlayedBy> EveryDevice => [.. Enum.GetValues<PlayedBy>()];

    protected static DragAndDropSystemModel Dragging => Service<DragAndDropSystemModel>();
    protected static MinigameModel? ActiveGame => Service<MinigameSystemModel>().ActiveMinigame;

    /// <summary>
    /// Left unset it is Keys, the zero value of the enum.
    /// </summary>
    protected PlayedBy Device { get; set; }
    protected bool IsByHand => Device is PlayedBy.Mouse or PlayedBy.Touch;

    /// <summary>Gives the player whatever the game needs.</summary>
    protected virtual void Prepare() { }

    protected void Arrive()
    {
        AddContent("Data/World/Routes.assets.yaml", "{ Passed: BooleanDataModel, Failed: BooleanDataModel }");
        // The graph can be repeated so that Enter can start it more than once in a test, and its
        // two routes set different flags to tell a pass from a failure.
        EnterYard("Stall: { ActionGraphController: { graph: Yard/Visit } }", $$"""
            Visit:
              canBeRepeated: true
              nodes:
                - minigame:
                    play: {{game}}
                    pass: [SetBooleanDataModelNode: [Routes/Passed, true]]
                    fail: [SetBooleanDataModelNode: [Routes/Failed, true]]
                - RequestActionGraphModelStartNode: Graphs/Release
            """);
    }

    protected void Enter()
    {
        Prepare();
        // Both flags are cleared before the graph starts; a flag left over from an earlier visit
        // would end the wait in AssertLeavesBy at once.
        Flag("Routes/Passed").Value = Flag("Routes/Failed").Value = false;
        StartGraphOn("Stall");
        RunUntil(() => ActiveGame is { IsActive: true });
        RunSeconds(0.5);
    }

    protected void ArriveAndEnter(PlayedBy device = PlayedBy.Keys)
    {
        Device = device;
        Arrive();
        Enter();
    }

    protected void StartNewGame()
    {
        Await(Saves.ResetToDefaultSaveFile());
        ReturnToYard();
    }

    protected void ReturnToYard()
    {
        EnterWorld();
        // The Stall may already be there after the world is entered, so the yard is opened only
        // when it is not.
        if (World.FindByName("Stall") is null)
            OpenYard();
    }

    /// <summary>Waits for the world to come back, with nothing of the game left in it and a save made on the way.</summary>
    protected void AssertLeavesBy(string route)
    {
        Assert.True(SaveModel.IsSavingLocked);
        var lastSave = SaveModel.LastSaveTime;
        // Waiting for either flag lets a game that ends by the wrong route fail at the next
        // assertion instead of running out of time.
        RunUntil(() => Flag("Routes/Passed").Value || Flag("Routes/Failed").Value, 15);
        Assert.True(Flag($"Routes/{route}").Value);
        RunUntil(() => SaveModel.LastSaveTime > lastSave, 5);
        Assert.Null(World.Find<MinigameView>());
        Assert.Null(World.Find<MinigameTutorialView>());
    }

    protected void Leave()
    {
        if (IsByHand)
            Tap(Find("Leave game").Transform.Position.AsVector2() - new Vector2(10));
        else
            Press(Cancel);
    }

    protected void Press((Key Key, string PadControl) button, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // Mouse and touch have no buttons of their own here, so anything but the pad presses
            // the key.
            if (Device == PlayedBy.Pad)
                Host.Input.Press($"<Gamepad>/{button.PadControl}");
            else
                Host.Input.Press(button.Key);

            RunFrames(4);
        }
    }

    protected static Vector2 OnScreen(Vector3 position) => SceneCamera.Main!.WorldToScreenPoint(position).AsVector2();

    protected void Tap(Vector2 point)
    {
        if (Device == PlayedBy.Touch)
            Host.Input.Tap(point);
        else
            Host.Input.Click(point);

        RunFrames(4);
    }

    protected void Carry(Vector3 from, Vector3 to)
    {
        // The pointer has to be at the start before the mouse button goes down. For touch, PointAt
        // itself puts the finger down, so no hold follows.
        PointAt(from);
        if (Device == PlayedBy.Mouse)
            Host.Input.Hold("<Mouse>/leftButton");

        RunFrames(3);
        MoveTo(to);
    }

    protected void MoveTo(Vector3 position)
    {
        PointAt(position);
        RunSeconds(0.4);
    }

    protected void LetGo()
    {
        // A finger is lifted at a given point, so the last one from PointAt is used; the mouse
        // button is released wherever the cursor already is.
        if (Device == PlayedBy.Touch)
            Host.Input.Lift(_pointer);
        else
            Host.Input.Release("<Mouse>/leftButton");

        RunFrames(3);
    }

    protected void Drag(Vector3 from, Vector3 to)
    {
        Carry(from, to);
        LetGo();
    }

    private void PointAt(Vector3 position)
    {
        _pointer = OnScreen(position);
        if (Device == PlayedBy.Touch)
            Host.Input.Touch(_pointer);
        else
            Host.Input.MoveMouse(_pointer);
    }
}
