using Kestrel.BriskActionGraph;
using Kestrel.BriskHotspots;
using Kestrel.Engine.Content;
using Kestrel.Engine.Input;

namespace Quillmoor.Tests.Players;

/// <summary>The real game, with the player put in a small tile level of the test's own, far from the valley.</summary>
public abstract class YardTest : GameTest
{
    // A lawn with a thicket in it; to the north, cliffs one and three high; to the east, a channel two wide.
    private const string Level = """
        kit: Tiles/Kit
        origin: [0, 0, -64]
        surround: 0
        map: |
          ............~~...
          ............~~...
          ............~~...
          ............~~...
          ............~~...
          ....HHH.....~~...
          ............~~...
          ............~~...
          ::::........~~...
        heights: |
          11111333333300000
          11111333333300000
          00000000000000000
          00000000000000000
          00000000000000000
          00000000000000000
          00000000000000000
          00000000000000000
          00000000000000000
        """;

    protected static Strider.Player Motor => PlayerObject.GetComponent<Strider.Player>()!;
    protected static ActiveHotspotsModel Hotspots => Service<ActiveHotspotsModel>();

    /// <summary>A place on the lawn, counted in tiles from its south-west corner.</summary>
    protected static Vector3 At(float x, float z, float height = 0) => new(x, height + 0.5f, z - 64);

    protected static BooleanDataModel Flag(string address) => Asset<BooleanDataModel>(address);

    /// <summary>Looks in the yard first, since the valley round it has people of the same names.</summary>
    protected static SceneObject Find(string name) =>
        World.FindByName("Yard")?.GetComponentsInChildren<Transform>().FirstOrDefault(each => each.Name == name)?.SceneObject
        ?? World.FindByName(name)
        ?? throw new InvalidOperationException($"No {name}.");

    protected static void PutPlayer(Vector3 position, float yaw = 0)
    {
        Motor.Teleport(position, Quaternion.AngleAxis(yaw, Vector3.Up));
        RunFrames(4);
    }

    protected static void AssertStandsAt(Vector3 expected, Vector3 actual, float within = 0.06f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, but it is at {actual}.");

    /// <param name="objects">The yard's objects, placed in tiles from its south-west corner.</param>
    /// <param name="graphs">Graphs for them, which are under <c>Yard/</c>.</param>
    protected void EnterYard(string objects = "Nothing: {}", string? graphs = null)
    {
        AddContent("Yard/Ground.level.yaml", Level);
        AddContent("Yard/Scene.scene.yaml", $$"""
            Ground: { LevelView: { level: Yard/Ground } }
            Yard:
              position: [0, 0.5, -64]
              children:
                {{objects.ReplaceLineEndings("\n    ")}}
            """);
        if (graphs is not null)
            AddContent("Data/World/Yard.graphs.yaml", graphs);

        EnterWorld();
        OpenYard();
    }

    protected void OpenYard()
    {
        SceneLoader.Load("Yard/Scene", LoadSceneMode.Additive);
        PutPlayer(At(1, 1));
        RunUntil(() => Hotspots.IsHotspotAvailable);
    }

    protected static ActionGraphRunner StartGraphOn(string name) => Find(name).GetComponent<ActionGraphController>()!.StartActionGraph()!;

    protected void Interact()
    {
        RunUntil(() => new ActiveHotspotsController(Hotspots).CanInteract());
        Host.Input.Press(Key.E);
        RunFrames(2);
    }

    protected void InteractAndWait()
    {
        Interact();
        RunUntil(() => !Hotspots.IsInteractionInProgress);
        RunFrames(15);
    }
}
