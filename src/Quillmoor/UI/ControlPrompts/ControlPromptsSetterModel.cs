/*
 * Holds one reactive list of prompts; its event concerns only the replacing of that list, while
 * edits inside it are announced by the list's own events.
 */
namespace Quillmoor.UI;

/// <summary>The control prompts of one screen or situation.</summary>
public sealed class ControlPromptsSetterModel : BaseDataModel
{
    [Stored] private ReactiveList<ControlPrompt> _controlPrompts = [];

    public event Action<ReactiveList<ControlPrompt>>? OnControlPromptsChanged;

    public ReactiveList<ControlPrompt> ControlPrompts
    {
        get => _controlPrompts;
        set => Change.Set(ref _controlPrompts, value, OnControlPromptsChanged);
    }
}
