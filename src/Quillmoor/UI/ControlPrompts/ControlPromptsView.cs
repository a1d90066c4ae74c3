using System.Collections.ObjectModel;

namespace Quillmoor.UI;

/// <summary>Draws the row of control prompts, and hides it while there are none.</summary>
public sealed class ControlPromptsView : Behaviour
{
    private readonly List<ControlPromptView> _instantiatedPrompts = [];

    [Stored] private ControlPromptsModel _controlPromptsModel = null!;
    [Stored] private ControlPromptView _controlPointTemplate = null!;
    [Stored] private Transform _controlPromptParent = null!;

    protected override void OnEnable()
    {
        _controlPromptsModel.OnControlPromptsChanged += RedrawControls;
        RedrawControls(_controlPromptsModel.ControlPrompts);
    }

    protected override void OnDisable() => _controlPromptsModel.OnControlPromptsChanged -= RedrawControls;

    public void RedrawControls(ReadOnlyCollection<ControlPrompt>? prompts)
    {
        _controlPromptParent.SceneObject.SetActive(true);
        foreach (var view in _instantiatedPrompts)
        {
            // Destruction waits for the frame's end, and the row would be drawn once with both sets in it.
            view.SceneObject.SetActive(false);
            Destroy(view.SceneObject);
        }

        _instantiatedPrompts.Clear();
        if (prompts is not { Count: > 0 })
        {
            _controlPromptParent.SceneObject.SetActive(false);
            return;
        }

        foreach (var prompt in prompts)
        {
            var view = Instantiate(_controlPointTemplate, _controlPromptParent);
            view.Setup(prompt);
            _instantiatedPrompts.Add(view);
        }
    }
}
