/*
 * Keeps the palettes to choose from, the chosen one and the keywords in force, and announces
 * changes to the last two, so that the controller that writes and the view that listens need to
 * share only this object.
 */
namespace Quillmoor.Accessibility;

/// <summary>The colour-blocking palettes, the one in force, and the shader keywords that are switched on.</summary>
public sealed class ColourBlockingSystemModel : BaseDataModel
{
    [Stored] private List<ColourBlockingDataProfile> _colourBlockingDataProfileSet = [];
    /// <summary>
    /// Null until a palette is first chosen. Switching colour blocking off removes the keyword but
    /// leaves this as it was.
    /// </summary>
    private ColourBlockingData? _activeColourBlockingData;

    public event Action<ColourBlockingData?>? OnActiveColourBlockingDataChanged;

    public IReadOnlyList<ColourBlockingDataProfile> ColourBlockingDataSet => _colourBlockingDataProfileSet;

    public ReactiveList<ShaderKeywordModel> ActiveShaderKeywords { get; } = [];

    public ColourBlockingData? ActiveColourBlockingData
    {
        get => _activeColourBlockingData;
        set => Change.Set(ref _activeColourBlockingData, value, OnActiveColourBlockingDataChanged);
    }
}
