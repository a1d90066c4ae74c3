/*
 * Keeps the state of one prompt and tells listeners when it changes. Controllers write the
 * properties, while the prompt's view and PromptSystemView react to the events. Leaving has two
 * stages: IsHideRequested asks the view to go in its own time, and IsHidden makes PromptSystemView
 * destroy the prompt.
 */
using Kestrel.Utils;

namespace Quillmoor.Prompts;

/// <summary>One prompt on screen. It is destroyed once hidden, so whoever keeps it tests that it is alive.</summary>
public class PromptInstanceModel : BaseDataModel
{
    /// <summary>
    /// Treats nearly equal points as the same place, so a tiny move need not raise a position
    /// event.
    /// </summary>
    private static readonly Func<Vector3, Vector3, bool> IsSamePlace = (a, b) => VectorUtil.FuzzyEquals(a, b);

    private Vector3 _position;
    private Vector3 _screenPosition;
    private PromptDefinition? _promptDefinition;
    private bool _isHidden;
    private bool _isHideRequested;

    public event Action<Vector3>? OnPositionChanged;
    public event Action<Vector3>? OnScreenPositionChanged;
    public event Action<PromptDefinition?>? OnPromptDefinitionChanged;
    /// <summary>
    /// Passes the prompt along, since one PromptSystemView handler serves many prompts and must
    /// know which to destroy.
    /// </summary>
    public event Action<PromptInstanceModel, bool>? OnIsHiddenChanged;
    public event Action<bool>? OnIsHideRequestedChanged;

    public Vector3 Position
    {
        get => _position;
        set => Change.Set(ref _position, value, OnPositionChanged, IsSamePlace);
    }

    /// <summary>The place within the view's parent; for the finger flare, in pixels.</summary>
    public Vector3 ScreenPosition
    {
        get => _screenPosition;
        set => Change.Set(ref _screenPosition, value, OnScreenPositionChanged, IsSamePlace);
    }

    public PromptDefinition? Definition
    {
        get => _promptDefinition;
        set => Change.Set(ref _promptDefinition, value, OnPromptDefinitionChanged);
    }

    public bool IsHidden
    {
        get => _isHidden;
        set => Change.Set(this, ref _isHidden, value, OnIsHiddenChanged);
    }

    public bool IsHideRequested
    {
        get => _isHideRequested;
        set => Change.Set(ref _isHideRequested, value, OnIsHideRequestedChanged);
    }
}
