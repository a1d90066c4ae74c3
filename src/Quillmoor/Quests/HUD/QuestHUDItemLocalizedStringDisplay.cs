using Kestrel.Localization;

namespace Quillmoor.Quests;

/// <summary>The text of the objective toast. It keeps its lines a fixed height apart, and tells how many there are.</summary>
public sealed class QuestHUDItemLocalizedStringDisplay : LocalizedStringDisplay
{
    private int _lineCount;

    public event Action<int>? OnLineCountChanged;

    public bool TestForMultiline { get; set; }

    public bool ForceTextHeight { get; set; }

    public int ForcedTextHeight { get; set; }

    public int LineCount
    {
        get => _lineCount;
        private set => Change.Set(ref _lineCount, value, OnLineCountChanged);
    }

    public override void OnStringChanged(string text)
    {
        base.OnStringChanged(ForceTextHeight ? $"<line-height={ForcedTextHeight}px>{text}" : text);
        if (TestForMultiline)
            LineCount = _text.LineCount;
    }
}
