using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Minigames.Portcullis;

// Which gears touch, and turning them so that their nubbins fall between each other.
public sealed partial class PortcullisController
{
    /// <summary>Two nubbins point at each other when the dot product of their directions is below this.</summary>
    private const float NubbinOverlapThreshold = -0.85f;

    public GearModel? GetNeighbouringGear(GearModel gear) => GetNeighbouringGear(GearsOnBoardBesides(gear), gear);

    public GearModel? GetNeighbouringGear(List<GearModel> gears, GearModel gear) => gears.Find(other => CanDrive(gear, other));

    /// <summary>Looks among all the gears, since the one being placed does not count as slotted yet.</summary>
    public List<GearModel> GetAllNeighbours(GearModel gear)
    {
        List<GearModel> gears = [.. model.AllGears, model.StartGear, model.EndGear];
        gears.Remove(gear);
        return GetAllNeighbours(gear, gears);
    }

    /// <summary>Takes each touching gear out of <paramref name="allGears"/>, in list order.</summary>
    public List<GearModel> GetAllNeighbours(GearModel gear, List<GearModel> allGears)
    {
        List<GearModel> neighbours = [];
        while (GetNeighbouringGear(allGears, gear) is { } neighbour)
        {
            neighbours.Add(neighbour);
            allGears.Remove(neighbour);
        }

        return neighbours;
    }

    public float CalculateGearRotation(GearModel gear) =>
        ShouldGearRotate(gear, out var neighbour) ? MeshingRotation(gear, neighbour) : gear.CurrentRotation;

    public bool ShouldGearRotate(GearModel gear, [NotNullWhen(true)] out GearModel? neighbour)
    {
        neighbour = GetNeighbouringGear(gear);
        return ShouldGearRotate(gear, neighbour);
    }

    public bool ShouldGearRotate(GearModel gear, [NotNullWhen(true)] GearModel? neighbour)
    {
        if (neighbour is null)
            return false;

        var towards = (neighbour.SlottedPosition - gear.SlottedPosition).Normalized;
        return Nubbins(gear).Any(nubbin =>
            Vector3.Dot(nubbin, towards) > 0 && Nubbins(neighbour).Any(other => Vector3.Dot(nubbin, other) < NubbinOverlapThreshold));
    }

    public void UpdateConnectedGears()
    {
        var current = model.StartGear;
        HashSet<GearModel> done = [current];
        while (GetAllNeighbours(current).FindLast(gear => !done.Contains(gear) && ShouldGearRotate(gear, current)) is { } next)
        {
            new GearController(next).SetRotation(MeshingRotation(next, current));
            done.Add(next);
            current = next;
        }
    }

    private List<GearModel> GearsOnBoardBesides(GearModel gear)
    {
        List<GearModel> gears = [model.StartGear, .. model.SlottedGears, model.EndGear];
        gears.Remove(gear);
        return gears;
    }

    private static bool CanDrive(GearModel gear, GearModel other) =>
        !other.IsSpinning && Vector3.Distance(gear.SlottedPosition, other.SlottedPosition) < gear.OuterRadius + other.OuterRadius;

    private static float MeshingRotation(GearModel gear, GearModel neighbour) => neighbour.CurrentRotation + gear.GearNubbinAngle / 2;

    // A gear authored with a count below zero has no nubbins to clash with, rather than failing the placement.
    private static IEnumerable<Vector3> Nubbins(GearModel gear) => Enumerable.Range(0, Math.Max(gear.GearNubbinCount, 0)).Select(index =>
        Quaternion.AngleAxis(gear.CurrentRotation + index * gear.GearNubbinAngle, PortcullisModel.MinigameForward) * Vector3.UnitY);
}
