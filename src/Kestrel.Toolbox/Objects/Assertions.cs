/*
 * Turns checks on objects, indices and component attributes into a logged message and a bool. Each
 * test is written as a failure condition followed by && Fail, so the message is built only on
 * failure, and Fail logs through Assert unless silent before returning true. The three checks for
 * required components share FirstMissing and differ in the attribute they read and the place they
 * search. Their shorter overloads discard the missing type.
 */
using System.Reflection;

namespace Kestrel.Utils;

/// <summary>Checks that log an error rather than throw. Every one returns true when it FAILED.</summary>
public static class Assertions
{
    /// <summary>
    /// Tests nothing itself: every call logs an error.
    /// </summary>
    public static void Assert(string msg, EngineObject? context = null) => Log.Error(msg, context);

    /// <summary>A plain reference test: a destroyed object is not null.</summary>
    public static bool AssertNull(object? obj, string msg) => obj is not null && Fail(msg);

    /// <summary>
    /// A destroyed object passes here, because only the reference is tested.
    /// </summary>
    public static bool AssertNotNull(object? obj, string msg) => obj is null && Fail(msg);

    /// <summary>
    /// Index 3 fails for a length of 3, and with a length of 0 every index fails.
    /// </summary>
    public static bool AssertInBounds(int index, int len, string msg) => (index < 0 || index >= len) && Fail(msg);

    public static bool AssertHasLikeComponent(SceneObject go, Type tp) =>
        !go.HasComponent(tp) && Fail($"(SceneObject:{go.Name}) SceneObject requires a component of type {tp.Name}.", go);

    public static bool AssertRequireLikeComponentAttrib(Component comp, bool silent = false) =>
        AssertRequireLikeComponentAttrib(comp, out _, silent);

    public static bool AssertRequireLikeComponentAttrib(Component comp, out Type? missingCompType, bool silent = false)
    {
        // Null exactly when the check passes, so callers can use the out value as the reason for a
        // failure, even a silent one.
        missingCompType = FirstMissing<RequireLikeComponentAttribute>(comp, type => comp.HasComponent(type));
        return missingCompType is not null
            && Fail($"(SceneObject:{comp.Name}) {Requirement(comp, "sceneobject", missingCompType)}", comp, silent);
    }

    public static bool AssertRequireComponentInEntityAttrib(Component comp, bool silent = false) =>
        AssertRequireComponentInEntityAttrib(comp, out _, silent);

    public static bool AssertRequireComponentInEntityAttrib(Component comp, out Type? missingCompType, bool silent = false)
    {
        missingCompType = FirstMissing<RequireComponentInEntityAttribute>(comp, type => comp.EntityHasComponent(type));
        return missingCompType is not null && FailInEntity(Requirement(comp, "entity", missingCompType), comp, silent);
    }

    public static bool AssertRequireComponentInParentAttrib(Component comp, bool silent = false) =>
        AssertRequireComponentInParentAttrib(comp, out _, silent);

    /// <summary>An object without a parent passes.</summary>
    public static bool AssertRequireComponentInParentAttrib(Component comp, out Type? missingCompType, bool silent = false)
    {
        // Looks at the immediate parent only, not further up. The fallback to true is what lets an
        // object at the top pass, so the message below always has a parent to print.
        missingCompType = FirstMissing<RequireComponentInParentAttribute>(comp, type => comp.Transform.Parent?.HasComponent(type) ?? true);
        return missingCompType is not null
            && Fail($"(Parent:{comp.Transform.Parent}) {Requirement(comp, "parent", missingCompType)}", comp, silent);
    }

    /// <summary>Several on one scene object count as one, and an inherited attribute is not read.</summary>
    public static bool AssertUniqueToEntityAttrib(Component comp, bool silent = false)
    {
        ArgumentNullException.ThrowIfNull(comp);
        var type = comp.GetType();
        var rule = type.GetCustomAttributes<UniqueToEntityAttribute>(inherit: false).FirstOrDefault();
        // With IgnoreInactive set, an object inactive in the hierarchy passes before the root test
        // or the search is reached.
        if (rule is null || (rule.IgnoreInactive && !comp.SceneObject.ActiveInHierarchy))
            return false;

        // Comes before the search, so a component in the wrong place gives this one message and
        // duplicates are not looked for.
        if (rule.MustBeAttachedToRoot && !MultiTagHelper.HasTag(comp, BriskConstants.TagRoot))
            return FailInEntity($"Component type {type.Name} must be attached to the root sceneObject.", comp, silent);

        // Comparing scene objects rather than components leaves out comp itself and its siblings
        // on the same object.
        return comp.FindComponents(type, bIncludeInactive: !rule.IgnoreInactive).Any(other => other.SceneObject != comp.SceneObject)
            && FailInEntity($"Only one component of type {type.Name} must be attached to a root or any of its children.", comp, silent);
    }

    private static Type? FirstMissing<TAttribute>(Component comp, Func<Type, bool> isPresent) where TAttribute : RequiredComponentsAttribute
    {
        if (!comp.IsAlive())
            throw new ArgumentNullException(nameof(comp));

        // Reads the runtime type, base classes included, and joins the types of all the attributes
        // into one sequence. Evaluation is lazy and stops at the first gap: if A is present and B
        // and C are not, B is returned and C is never tested.
        var required = comp.GetType().GetCustomAttributes<TAttribute>(inherit: true).SelectMany(attribute => attribute.Types);
        return required.FirstOrDefault(type => !isPresent(type));
    }

    private static string Requirement(Component comp, string place, Type missing) =>
        $"Component type {comp.GetType().Name} requires the {place} to also have a component of type {missing.Name}.";

    private static bool FailInEntity(string msg, Component comp, bool silent) => Fail($"(Entity:{comp.FindRoot()?.Name}) {msg}", comp, silent);

    /// <summary>
    /// Silent suppresses only the log. The result is always true, so that it can end a &amp;&amp;
    /// chain.
    /// </summary>
    private static bool Fail(string msg, EngineObject? context = null, bool silent = false)
    {
        if (!silent)
            Assert(msg, context);

        return true;
    }
}
