using Kestrel.Engine.Animation;

namespace Kestrel.Anim;

/// <summary>A state behaviour that writes one animator parameter, whose name it hashes once.</summary>
public abstract class ParameterBehaviour : StateBehaviour
{
    private AnimatorKey? _fieldHash;

    protected AnimatorKey KeyOf(string name) => _fieldHash ??= name;
}
