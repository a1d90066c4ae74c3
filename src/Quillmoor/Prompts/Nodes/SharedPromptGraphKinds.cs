using Quillmoor.Prompts;

namespace Kestrel.BriskActionGraph;

/// <summary>A graph variable that holds a kind of prompt.</summary>
public sealed class SharedPromptDefinition : SharedVariable<PromptDefinition>;

/// <summary>A graph variable that holds the prompt service.</summary>
public sealed class SharedPromptSystemModel : SharedVariable<PromptSystemModel>;

/// <summary>A graph variable that holds a piece of interface for a UI layer.</summary>
public sealed class SharedPromptTemplateModel : SharedVariable<PromptTemplateModel>;
