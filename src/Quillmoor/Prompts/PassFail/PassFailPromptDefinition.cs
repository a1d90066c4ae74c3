using Kestrel.BriskActionGraph.Audio;

namespace Quillmoor.Prompts;

/// <summary>A kind of prompt that sets the player a small challenge.</summary>
public class PassFailPromptDefinition : PromptDefinition
{
    [Stored] private bool _enableOptionalFailState;
    [Stored] private SFXEventModel? _passSFX;
    [Stored] private SFXEventModel? _failSFX;

    /// <summary>Any input but the wanted one is a failure.</summary>
    public bool EnableOptionalFailState => _enableOptionalFailState;

    public SFXEventModel? PassSFX => _passSFX;
    public SFXEventModel? FailSFX => _failSFX;

    public override PromptInstanceModel CreatePromptInstanceModel() => Create<PassFailPromptInstanceModel>();
}
