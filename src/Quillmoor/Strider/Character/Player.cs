/*
 * Extends NPC with what only the protagonist needs: a lock to an authored path, a lock on hotspot
 * head turning, and hiding or showing its meshes. SetLockedPath starts the path lock and EndPath
 * lifts it. The renderers are gathered on waking, so Hide and Show have nothing to act on before
 * that.
 */
using Kestrel.Engine.Rendering;
using Quillmoor;

namespace Strider;

/// <summary>The protagonist's motor.</summary>
public sealed class Player : NPC
{
    public int id = -1;

    private bool lockedPath;
    private bool lockHotspotHeadTurning;
    private List<MeshRenderer> skinnedMeshRenderers = [];

    public override bool IsPlayer => true;

    /// <summary>While true, the stick is ignored.</summary>
    public bool IsLockedToPath() => lockedPath;

    public bool IsFollowingActivePlayerAcrossScenes() => followAcrossScenes && followTargetIsPlayer;

    public void SetLockedPath(Pathfinder pathfinder)
    {
        lockedPath = true;
        isRunning = pathfinder.Run;
        Transform.Position = pathfinder.Transform.Position;
        (activePath, targetNode) = (pathfinder, 1);
        // The character already stands at the path's start, so node 1 is the first to walk to.
        ForceIdle();
    }

    /// <summary>
    /// Stands in for NPC's version without calling it, so the deceleration which that one starts
    /// for self-chosen paths is not requested here.
    /// </summary>
    public override void EndPath()
    {
        lockedPath = false;
        EndPath(null, stopTurningToo: true);
    }

    public void CancelPathfindRecalculations() => pathfindUpdateTime = 0;

    public void ForceTurnFloat(float value) => turnFloat = value;

    public void SetHotspotHeadTurnLock(bool isLocked) => lockHotspotHeadTurning = isLocked;

    public override void SetHeadTurnTarget(Transform? target, Vector3 offset, bool isInstant, HeadFacing facing = HeadFacing.Manual)
    {
        // Under the lock, a hotspot request turns into a gradual release of the hotspot target.
        // Other kinds of facing pass through.
        if (facing == HeadFacing.Hotspot && lockHotspotHeadTurning)
            ClearHeadTurnTarget(isInstant: false, HeadFacing.Hotspot);
        else
            base.SetHeadTurnTarget(target, offset, isInstant, facing);
    }

    public void Hide() => skinnedMeshRenderers.ForEach(renderer => renderer.Enabled = false);

    public void Show() => skinnedMeshRenderers.ForEach(renderer => renderer.Enabled = true);

    protected override void OnWake()
    {
        skinnedMeshRenderers = GetComponentsInChildren<MeshRenderer>();
        base.OnWake();
    }
}
