/*
 * Plays one layer as a current state plus a list of states fading out beneath it. Advance moves
 * them all on in time and gathers clip events, TakeTransition looks for an open transition, and
 * AddTo writes the weighted clips into the pose. Request and TakeTransition both end in Switch,
 * which moves the current state to the fading list and enters the new one. The parameter array
 * belongs to the caller, and taking a transition resets its triggers there.
 */
using System.Runtime.InteropServices;
using Kestrel.Engine.Tweening;

namespace Kestrel.Engine.Animation;

/// <summary>
/// Runs one layer of one animator. The target of a transition is the current state from the transition's first moment, and
/// whatever was showing fades out beneath it, so a transition can itself be interrupted without a jump.
/// </summary>
internal sealed class LayerPlayback(Animator animator, int index, AnimatorLayer layer, float[] parameters)
{
    private readonly List<StatePlayback> _fading = [];
    private readonly Dictionary<StateBehaviour, StateBehaviour> _ownBehaviours = [];
    private StatePlayback _current = new(layer.States[0], layer.States[0].PickStart());
    private float _fadeTime;
    private float _fadeElapsed;
    /// <summary>
    /// False until the current state's behaviours have been told of their entry. That waits for the
    /// first Advance, so neither construction nor Restart calls them.
    /// </summary>
    private bool _hasEntered;
    private bool _wasJustRequested;

    public bool IsInTransition => _fading.Count > 0;

    public AnimatorState State => _current.State;

    public StateProgress Progress => new(State.NameHash, State.PathHash, _current.Progress, _current.Length(parameters));

    /// <summary>
    /// The check also guards the division: Switch leaves nothing fading when the fade time is 0.
    /// </summary>
    private float CurrentWeight => IsInTransition ? EaseKind.InOutSine.Evaluate(_fadeElapsed / _fadeTime) : 1;

    public AnimatorState? Find(int hash) => Array.Find(layer.States, state => state.NameHash == hash || state.PathHash == hash);

    /// <summary>Goes to a state at code's request. It stays for at least one frame, since that code may be watching for it.</summary>
    public void Request(AnimatorState state, float fadeTime, float progress)
    {
        _wasJustRequested = true;
        Switch(state, fadeTime, progress);
    }

    public void Restart()
    {
        _fading.Clear();
        _current = new StatePlayback(layer.States[0], layer.States[0].PickStart());
        _hasEntered = _wasJustRequested = false;
    }

    /// <summary>Plays on, and returns the current state's root motion, unfaded so that the distance is always exact.</summary>
    public Vector3? Advance(float deltaTime, ClipEventQueue events)
    {
        if (!_hasEntered)
            Enter();

        _fadeElapsed += deltaTime;
        // Playbacks are structs, so they are advanced by reference; a plain loop would move
        // copies. Their events still count, but their root motion is dropped.
        foreach (ref var playback in CollectionsMarshal.AsSpan(_fading))
            playback.Advance(deltaTime, parameters, events);
        if (_fadeElapsed >= _fadeTime)
            _fading.Clear();

        return _current.Advance(deltaTime, parameters, events);
    }

    public void TakeTransition()
    {
        // Skips a single check: the first call after a request only clears the flag.
        if (_wasJustRequested)
        {
            _wasJustRequested = false;
            return;
        }

        // Transitions from any state come first. They may not restart their own target on a plain
        // condition, which would otherwise enter it again at each check for as long as it held.
        if ((FirstOpen(layer.FromAnyState, mayRestart: false) ?? FirstOpen(State.Transitions, mayRestart: true)) is not { } taken)
            return;

        // Triggers are spent before the switch, so behaviours called by it already read them as 0.
        foreach (var condition in taken.Conditions)
        {
            if (condition.IsTrigger)
                parameters[condition.Parameter] = 0;
        }

        Switch(taken.Target, taken.FadeTime, taken.Target.PickStart());
    }

    public void AddTo(Pose pose)
    {
        var weight = CurrentWeight;
        _current.AddTo(pose, weight, parameters);
        // Shares add up to about 1, so the fading states together fill what the current one
        // leaves.
        foreach (var playback in _fading)
            playback.AddTo(pose, playback.Share * (1 - weight), parameters);
        pose.CloseLayer(layer.Weight, layer.IsAdditive);
    }

    public void DestroyBehaviours()
    {
        foreach (var behaviour in _ownBehaviours.Values)
            EngineObject.Destroy(behaviour);
    }

    /// <param name="mayRestart">Whether a condition that simply goes on holding may start the current state again.</param>
    private AnimatorTransition? FirstOpen(AnimatorTransition[] transitions, bool mayRestart)
    {
        foreach (var transition in transitions)
        {
            // Progress runs on past 1, so an exit progress of 2 waits for two passes.
            var isOpen = _current.Progress >= transition.ExitProgress;
            var isTriggered = false;
            foreach (var condition in transition.Conditions)
            {
                isOpen &= condition.Compare(parameters[condition.Parameter], condition.Value);
                isTriggered |= condition.IsTrigger;
            }

            if (isOpen && (mayRestart || isTriggered || transition.Target != State))
                return transition;
        }

        return null;
    }

    private void Switch(AnimatorState state, float fadeTime, float progress)
    {
        // The exit is reported while the old state is still current, so its own progress is
        // passed. A state replaced before it was entered gets no exit call.
        if (_hasEntered)
        {
            foreach (var behaviour in State.Behaviours)
                Own(behaviour).OnStateExit(animator, Progress, index);
        }

        // Read before the list and the fade times change, as it depends on both. If B has reached
        // 0.75 over A when C is requested, A keeps a share of 0.25 and B gets 0.75, which is the
        // pose already showing.
        var weight = CurrentWeight;
        foreach (ref var playback in CollectionsMarshal.AsSpan(_fading))
            playback.Share *= 1 - weight;
        _fading.Add(_current with { Share = weight });
        // Drops states too faint to see, including one replaced in the moment its own fade began.
        _fading.RemoveAll(static playback => playback.Share < 0.001f);
        if (fadeTime <= 0)
            _fading.Clear();

        (_fadeTime, _fadeElapsed) = (fadeTime, 0);
        _current = new StatePlayback(state, progress);
        Enter();
    }

    private void Enter()
    {
        _hasEntered = true;
        foreach (var behaviour in State.Behaviours)
            Own(behaviour).OnStateEnter(animator, Progress, index);
    }

    /// <summary>
    /// Copies are made on first use and found again by their shared original, so what a behaviour
    /// remembers lasts from one visit to the next.
    /// </summary>
    private StateBehaviour Own(StateBehaviour shared)
    {
        if (!_ownBehaviours.TryGetValue(shared, out var own))
            _ownBehaviours[shared] = own = EngineObject.Instantiate(shared);

        return own;
    }
}
