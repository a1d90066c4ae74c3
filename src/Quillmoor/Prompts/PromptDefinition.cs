using Kestrel.BriskActionGraph.Audio;

namespace Quillmoor.Prompts;

/// <summary>One kind of prompt: what it looks like and how it announces itself.</summary>
public class PromptDefinition : DataAsset
{
    [Stored] private PromptDisplayView _template = null!;
    [Stored] private SFXEventModel? _appearSFX;

    public SFXEventModel? AppearSFX => _appearSFX;

    public virtual PromptDisplayView InstantiatePromptView(Transform parent) => Instantiate(_template, parent);

    public virtual PromptInstanceModel CreatePromptInstanceModel() => Create<PromptInstanceModel>();
}
