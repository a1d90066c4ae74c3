using System.Collections.ObjectModel;

namespace Quillmoor.UI;

/// <summary>The control prompts now on screen. The last writer wins.</summary>
public sealed class ControlPromptsModel : BaseDataModel
{
    private ReadOnlyCollection<ControlPrompt>? _controlPrompts;

    public event Action<ReadOnlyCollection<ControlPrompt>?>? OnControlPromptsChanged;

    public ReadOnlyCollection<ControlPrompt>? ControlPrompts
    {
        get => _controlPrompts;
        set => Change.Set(ref _controlPrompts, value, OnControlPromptsChanged);
    }
}
