using Kestrel.Engine.UI;
using Kestrel.UI;
using Quillmoor.UI;

namespace Quillmoor.Minigames.BrassBand;

/// <summary>The game of bringing a band in, one player after another, without a wrong note.</summary>
public sealed class BandMinigameModel : MinigameModel
{
    [Stored] private List<BandMemberModel> _bandMembers = [];
    [Stored] private float _completionDelay = 1;
    [Stored] private string _bandAudioParameterName = "BandMinigame";
    [Stored] private SingleVariableDataModel<bool> _promptCancelled = null!;
    [Stored] private UILayerModel _uiLayer = null!;
    [Stored] private RectTransform _controlPromptsTemplate = null!;
    [Stored] private ControlPromptsModel _minigameControlPromptsModel = null!;
    [Stored] private ControlPromptsSetterModel _allCogsPlacedPromptsSetterModel = null!;

    private int _currentMusicNote = -1;
    private bool _completeRequested;

    public event Action<int>? OnMusicNoteChanged;
    public event Action<bool>? OnCompleteRequested;

    public IReadOnlyList<BandMemberModel> BandMembers => _bandMembers;
    public float CompletionDelay => _completionDelay;

    /// <summary>The global sound parameter that says how many members have joined in.</summary>
    public string BandAudioParameterName => _bandAudioParameterName;

    public SingleVariableDataModel<bool> PromptCancelled => _promptCancelled;
    public UILayerModel UiLayer => _uiLayer;
    public RectTransform ControlPromptsTemplate => _controlPromptsTemplate;
    public ControlPromptsModel MinigameControlPromptsModel => _minigameControlPromptsModel;
    public ControlPromptsSetterModel BrassBandPromptsSetterModel => _allCogsPlacedPromptsSetterModel;
    public BandMemberModel? CurrentMember => _bandMembers.ElementAtOrDefault(_currentMusicNote);

    /// <summary>Whose turn it is: -1 before the first, and the number of members after the last.</summary>
    public int CurrentMusicNote
    {
        get => _currentMusicNote;
        set => Change.Set(ref _currentMusicNote, value, OnMusicNoteChanged);
    }

    public bool CompleteRequested
    {
        get => _completeRequested;
        set => Change.Set(ref _completeRequested, value, OnCompleteRequested);
    }

    public override MinigameController CreateController() => new BandMinigameController(this);

    public override void ResetBoard()
    {
        CurrentMusicNote = -1;
        CompleteRequested = false;
        _promptCancelled.Value = false;
        foreach (var member in _bandMembers.Select(member => new BandMemberController(member)))
        {
            member.ResetBandMember();

            // Outside the diorama there are no graphics to answer the request.
            member.NotifyResetComplete();
        }
    }

    public override void ResetAfterPlayInEditor()
    {
        base.ResetAfterPlayInEditor();
        (_currentMusicNote, _completeRequested) = (-1, false);
    }
}
