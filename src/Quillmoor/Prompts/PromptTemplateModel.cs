using Kestrel.Engine.UI;

namespace Quillmoor.Prompts;

/// <summary>A piece of interface that a graph can put on a UI layer.</summary>
public sealed class PromptTemplateModel : DataAsset
{
    [Stored] private RectTransform _template = null!;

    public RectTransform Template => _template;
}
