using Kestrel.Engine.Content;

namespace Kestrel.Engine.Animation;

public sealed partial class Animator
{
    private readonly HashSet<int> _reportedUnknown = [];

    /// <summary>The number that stands for a parameter or state name. Save files hold these, so it must never change (FNV-1a).</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619;

        return (int)hash;
    }

    public bool HasParameter(AnimatorKey parameter)
    {
        foreach (var declared in Run.Declared)
        {
            if (declared.Hash == parameter.Hash)
                return true;
        }

        return false;
    }

    public float GetFloat(AnimatorKey parameter) => IndexOf(parameter) is { } index ? Run.Parameters[index] : 0;

    public int GetInt(AnimatorKey parameter) => (int)GetFloat(parameter);

    public bool GetBool(AnimatorKey parameter) => GetFloat(parameter) != 0;

    public void SetFloat(AnimatorKey parameter, float value)
    {
        if (IndexOf(parameter) is { } index)
            Run.Parameters[index] = float.IsFinite(value) ? value : 0;
    }

    public void SetInt(AnimatorKey parameter, int value) => SetFloat(parameter, value);

    public void SetBool(AnimatorKey parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(AnimatorKey parameter) => SetBool(parameter, true);

    public void ResetTrigger(AnimatorKey parameter) => SetBool(parameter, false);

    private int? IndexOf(AnimatorKey parameter)
    {
        var declared = Run.Declared;
        for (var i = 0; i < declared.Length; i++)
        {
            if (declared[i].Hash == parameter.Hash)
                return i;
        }

        ReportUnknown("parameter", parameter);
        return null;
    }

    // Once only, as most callers try again every frame.
    private void ReportUnknown(string what, AnimatorKey key)
    {
        if (_reportedUnknown.Add(key.Hash))
            Log.Warning($"The animator of '{Name}' has no {what} '{key}'.", this);
    }
}

/// <summary>A parameter or state, given by its name or by <see cref="Animator.Hash"/> of it.</summary>
public readonly record struct AnimatorKey(int Hash, string? Name = null)
{
    public static implicit operator AnimatorKey(string name) => new(Animator.Hash(name), name);

    public static implicit operator AnimatorKey(int hash) => new(hash);

    public override string ToString() => Name ?? $"#{Hash}";
}

/// <summary>Lets an event list name an animator's parameter or state.</summary>
internal sealed class AnimatorKeyForm : ShortForm<AnimatorKey>
{
    protected override AnimatorKey Read(ContentNode node, ContentReader reader) => node.Text;
}
