namespace Quillmoor;

/// <summary>The places where a new game can begin, and the one chosen.</summary>
public sealed class PlayerStartSystemModel : BriskServiceModel
{
    [Stored] private List<PlayerStartModel> _startsInPreferenceOrder = [];

    private PlayerStartModel? _currentStart;

    public event Action<PlayerStartModel?>? OnCurrentStartChanged;

    public IReadOnlyList<PlayerStartModel> StartsInPreferenceOrder => _startsInPreferenceOrder;

    public PlayerStartModel? CurrentStart
    {
        get => _currentStart;
        set => Change.Set(ref _currentStart, value, OnCurrentStartChanged);
    }
}
