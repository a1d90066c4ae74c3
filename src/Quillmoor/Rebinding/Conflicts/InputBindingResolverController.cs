using Kestrel.Engine.Input;
using Kestrel.InputSystem;
using Quillmoor.Rebinding;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Checks a set of bindings after a change, marks the invalid ones, and keeps exclusive pairs apart.</summary>
public sealed class InputBindingResolverController(InputBindingResolverModel model)
{
    public static string GetBindingPath(InputAction action, int bindingIndex) => action.Bindings[bindingIndex].EffectivePath;

    public static bool IsInputRebound(InputAction action, int bindingIndex) =>
        !string.IsNullOrEmpty(action.Bindings[bindingIndex].OverridePath);

    /// <summary>Whether the binding exists and has no control.</summary>
    public static bool IsOrphan(RebindButtonModel rebindable) => IsOrphan(rebindable.InputToRebind, rebindable.BindingToRebind);

    /// <summary>Whether the binding exists and has no control. One that is not found is not.</summary>
    public static bool IsOrphan(EngineInputActionDefinition? definition, string bindingID) =>
        BindingOf(definition, bindingID) is { EffectivePath.Length: 0 };

    public void RefreshRebindablesPaths()
    {
        foreach (var rebindable in model.Rebindables)
        {
            if (BindingOf(rebindable) is { } binding)
                rebindable.CurrentPath = binding.EffectivePath;
        }
    }

    /// <returns>Whether any binding is invalid, or any pair broken.</returns>
    public bool ResolveRelatedBindings(RebindButtonModel rebindable)
    {
        ProcessMutuallyExclusivePairs(rebindable);
        var hasProblems = ResolveAllBindings();
        var hasBrokenPairs = ProcessOrphanPairs();
        if (!hasProblems && !hasBrokenPairs)
            ProofMutuallyExclusivePairs();

        return hasProblems || hasBrokenPairs;
    }

    /// <returns>Whether there is a problem. A binding that merely lacks a control is none, even where that makes it invalid.</returns>
    public bool ResolveAllBindings()
    {
        var hasProblems = false;
        foreach (var rebindable in model.Rebindables)
        {
            var hasProblem = HasProblem(rebindable, out var binding);
            rebindable.IsValidBinding = !hasProblem && (rebindable.CanBeOrphaned || binding is not { EffectivePath.Length: 0 });
            hasProblems |= hasProblem;
        }

        return hasProblems;
    }

    public bool CheckForConflicts(RebindButtonModel rebindable, string path, IEnumerable<RebindButtonModel> comparators) =>
        comparators.Any(other => BindingOf(other)?.EffectivePath == path && !DoesAllowConflict(rebindable, other));

    /// <summary>Finds clashes within one action, such as a whole stick against one of its own directions.</summary>
    public bool CheckForCompositeConflicts(RebindButtonModel rebindable, InputAction action, int bindingIndex)
    {
        var binding = action.Bindings[bindingIndex];
        return model.Rebindables
            .Where(other => other != rebindable && other.InputToRebind == rebindable.InputToRebind)
            .Select(BindingOf)
            .Any(other => other is { DisplayString.Length: > 0 }
                && (IsWithin(binding, other) || (IsWithin(other, binding) && binding.IsPartOfComposite != other.IsPartOfComposite)));
    }

    public bool DoesAllowConflict(RebindButtonModel a, RebindButtonModel b) => model.AcceptableConflicts.Any(pair => pair.Compare(a, b));

    /// <summary>Unbinds whatever may not be bound together with this binding.</summary>
    public void ProcessMutuallyExclusivePairs(RebindButtonModel rebindable)
    {
        foreach (var pair in model.ExclusivePairs.Where(pair => pair.Contains(rebindable)))
        {
            if (BindingOf(rebindable) is { EffectivePath.Length: > 0 })
                new InputRebindController(pair.BindingA == rebindable ? pair.BindingB : pair.BindingA).ManuallySetBinding("");
        }
    }

    /// <returns>Whether some pair is half bound.</returns>
    public bool ProcessOrphanPairs()
    {
        var broken = model.OrphanPairs.Where(pair => IsOrphan(pair.BindingA) != IsOrphan(pair.BindingB)).ToList();
        foreach (var (a, b) in broken)
            a.IsValidBinding = b.IsValidBinding = false;

        return broken.Count > 0;
    }

    /// <summary>An exclusive pair that is left with no control at all gets its defaults back.</summary>
    public void ProofMutuallyExclusivePairs()
    {
        foreach (var (a, b) in model.ExclusivePairs)
        {
            if (!IsOrphan(a) || !IsOrphan(b))
                continue;

            new InputRebindController(a).ResetToDefault();
            new InputRebindController(b).ResetToDefault();
        }
    }

    private static InputBinding? BindingOf(RebindButtonModel rebindable) => BindingOf(rebindable.InputToRebind, rebindable.BindingToRebind);

    private static InputBinding? BindingOf(EngineInputActionDefinition? definition, string bindingID) =>
        InputRebindUtility.TryGetActionAndBinding(definition, bindingID, out var action, out var index) ? action.Bindings[index] : null;

    // By whole segments: as plain text "space" or "tab" would lie within "a", and a key that shares no control with
    // another would be marked as clashing and lock the page.
    private static bool IsWithin(InputBinding inner, InputBinding outer) =>
        $"{inner.ControlName}/".StartsWith($"{outer.ControlName}/", StringComparison.Ordinal);

    private bool HasProblem(RebindButtonModel rebindable, out InputBinding? binding)
    {
        binding = InputRebindUtility.TryGetActionAndBinding(rebindable.InputToRebind, rebindable.BindingToRebind, out var action, out var index)
            ? action.Bindings[index]
            : null;
        if (!rebindable.InputToRebind.IsAlive() || (rebindable.BindingToRebind.Length == 0 && !rebindable.CanBeOrphaned))
            return true;

        if (binding is not { EffectivePath: { Length: > 0 } path })
            return false;

        var comparators = model.Rebindables.Where(other => other != rebindable).Concat(model.ForbiddenRebindables);
        return CheckForConflicts(rebindable, path, comparators) || CheckForCompositeConflicts(rebindable, action!, index);
    }
}
