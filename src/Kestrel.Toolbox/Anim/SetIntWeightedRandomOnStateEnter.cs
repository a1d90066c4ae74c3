using Kestrel.Engine.Animation;
using Kestrel.Utils.Rand.Weighted;

namespace Kestrel.Anim;

/// <summary>Writes an integer parameter drawn by weight when its state is entered, such as which idle to play next.</summary>
public sealed class SetIntWeightedRandomOnStateEnter : ParameterBehaviour
{
    [Stored] private string _intName = "";
    [Stored] private Dictionary<int, int> _weightDict = [];

    private readonly IWeightedRandomizer<int> randomizer = new StaticWeightedRandomizer<int>();

    public override void OnStateEnter(Animator animator, StateProgress state, int layer) =>
        animator.SetInt(KeyOf(_intName), randomizer.NextWithReplacement());

    protected override void OnEnable()
    {
        foreach (var (value, weight) in _weightDict)
            randomizer.Add(value, weight);
    }
}
