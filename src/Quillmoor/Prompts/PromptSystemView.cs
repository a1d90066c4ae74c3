/*
 * Keeps views in step with the list of active prompts. An added prompt gets a view under the
 * parent that ParentFor picks; a removed one has its view disabled and destroyed. When a prompt
 * becomes hidden, OnIsHiddenChanged calls DestroyPrompt, whose list removal comes back to
 * OnPromptInstanceRemoved. Touch mode is switched on with a pass/fail prompt and off after the
 * last of a sequence.
 */
using Quillmoor.Minigames;

namespace Quillmoor.Prompts;

/// <summary>Gives every prompt a view for as long as it is listed, and destroys the prompts that have hidden.</summary>
public partial class PromptSystemView : Behaviour
{
    [Stored] private Transform _promptParentDefault = null!;
    [Stored] private Transform _playfulPromptParent = null!;
    [Stored] private Transform _touchscreenPlayfulPromptsParent = null!;
    [Stored] private Transform _touchscreenBandMinigamePlayfulPromptsParent = null!;
    [Stored] private MinigameModel? _bandMinigameModel;
    [Stored] private PromptDefinition _fingerFlarePromptDefinition = null!;

    private readonly Dictionary<PromptInstanceModel, PromptDisplayView> _activePrompts = [];

    public PromptSystemModel PromptSystem => field ??= BriskServiceLocator.Get<PromptSystemModel>();
    public PromptSystemController SystemController => field ??= new PromptSystemController(PromptSystem);

    protected override void OnWake()
    {
        PromptSystem.ActivePromptInstances.ItemAdded += AddNewPrompt;
        PromptSystem.ActivePromptInstances.ItemRemoved += OnPromptInstanceRemoved;
        PromptSystem.ActivePromptInstances.ListCleared += OnPromptInstancesCleared;
        AddTouchListeners();
    }

    protected override void OnDestroy()
    {
        PromptSystem.ActivePromptInstances.ItemAdded -= AddNewPrompt;
        PromptSystem.ActivePromptInstances.ItemRemoved -= OnPromptInstanceRemoved;
        PromptSystem.ActivePromptInstances.ListCleared -= OnPromptInstancesCleared;
        RemoveTouchListeners();
    }

    protected virtual void AddNewPrompt(PromptInstanceModel prompt)
    {
        if (!prompt.IsAlive())
            return;

        // Subscribed before the definition is checked, so a prompt without one, which gets no
        // view, is still destroyed when hidden.
        prompt.OnIsHiddenChanged += OnIsHiddenChanged;
        if (prompt.Definition is not { } definition)
            return;

        if (definition is PassFailPromptDefinition && IsTouch.Value)
            SetPanelFadeActivity(true);

        var view = definition.InstantiatePromptView(ParentFor(definition));
        // Entered before the view receives the prompt, so a removal during that step would still
        // find the view.
        _activePrompts.Add(prompt, view);
        view.PromptInstanceModel = prompt;
    }

    protected virtual void OnPromptInstanceRemoved(PromptInstanceModel prompt)
    {
        prompt.OnIsHiddenChanged -= OnIsHiddenChanged;
        if (_activePrompts.Remove(prompt, out var view))
            Remove(view);

        // DestroyPrompt clears ActivePlayfulPrompt only after the list removal, so it can still be
        // compared here. In a chain of three with the flag on the third, removing the first two
        // leaves the backer up and removing the third fades it.
        if (PromptSystem is { IsPlayfulPromptModeActive: true, ActivePlayfulPrompt: { IsEndOfSequence: true } last } && last == prompt)
            SetPanelFadeActivity(false);
    }

    protected virtual void OnPromptInstancesCleared()
    {
        foreach (var view in _activePrompts.Values)
            Remove(view);

        _activePrompts.Clear();
        // An emptied list ends the mode whether or not a prompt was marked as the last.
        SetPanelFadeActivity(false);
    }

    private static void Remove(PromptDisplayView view)
    {
        if (!view.IsAlive())
            return;

        // Destruction waits for the frame's end, and until then the view would go on reading input.
        view.Enabled = false;
        Destroy(view.SceneObject);
    }

    private Transform ParentFor(PromptDefinition definition) => definition switch
    {
        PassFailPromptDefinition when IsTouch.Value => TouchParent,
        PassFailPromptDefinition => _playfulPromptParent,
        _ when IsTouch.Value && definition == _fingerFlarePromptDefinition => _touchscreenPlayfulPromptsParent,
        _ => _promptParentDefault,
    };

    private void OnIsHiddenChanged(PromptInstanceModel prompt, bool isHidden)
    {
        if (isHidden)
            SystemController.DestroyPrompt(prompt);
    }
}
