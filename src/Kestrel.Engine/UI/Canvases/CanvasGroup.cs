namespace Kestrel.Engine.UI;

/// <summary>What the canvas groups above an element amount to.</summary>
public readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksHits);

/// <summary>Fades, switches off or lets hits through everything under it. Groups inside groups combine.</summary>
public sealed class CanvasGroup : Behaviour
{
    [Stored] private float _alpha = 1;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Maths.Clamp01(value);
    }

    [field: Stored] public bool Interactable { get; set; } = true;
    [field: Stored] public bool BlocksHits { get; set; } = true;
    [field: Stored] public bool IgnoreParentGroups { get; set; }

    public static GroupState StateAt(Transform? transform)
    {
        var state = new GroupState(1, true, true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.GetComponent<CanvasGroup>() is not { Enabled: true } group)
                continue;

            state = new(state.Alpha * group.Alpha, state.Interactable && group.Interactable, state.BlocksHits && group.BlocksHits);
            if (group.IgnoreParentGroups)
                break;
        }

        return state;
    }
}
