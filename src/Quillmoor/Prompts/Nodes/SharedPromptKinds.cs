namespace Quillmoor.Prompts;

/// <summary>A graph variable that holds a prompt on screen.</summary>
public sealed class SharedPromptInstanceModel : SharedVariable<PromptInstanceModel>;
