using Kestrel.Engine.Animation;

namespace Kestrel.UI.Utility;

/// <summary>Questions about a clip player.</summary>
public static class LegacyAnimationExtensions
{
    /// <summary>Goes by name, so another clip of the same name counts.</summary>
    public static bool HasAnimationClip(this ClipPlayer animation, AnimationClip clip) =>
        animation.Playbacks.Any(state => state.Clip.Name == clip.Name);
}
