namespace Kestrel.BriskDialogue.FontInfo;

/// <summary>For writers: how many characters of one font are sure to fit the dialogue box, at each size and spacing.</summary>
public sealed class DialogueDisplayInfoModel : BaseDataModel
{
    [Stored] private FontInfoModel _fontInfo = null!;
    [Stored] private List<DisplayInfoEntry> _displayInfoEntries = [];

    public FontInfoModel FontInfo
    {
        get => _fontInfo;
        internal set => _fontInfo = value;
    }

    public List<DisplayInfoEntry> Entries => _displayInfoEntries;
}

public struct DisplayInfoEntry
{
    public int fontSize;
    public int characterSpacing;
    public int lineSpacing;
    public int maxCharacters;
}

/// <summary>Looks a setting up in one font's table.</summary>
public sealed class DialogueDisplayInfoController(DialogueDisplayInfoModel model)
{
    /// <returns>-1 for a setting that was not measured.</returns>
    public int GetMaxCharacters(int fontSize, int characterSpacing, int lineSpacing)
    {
        foreach (var entry in model.Entries)
        {
            if (entry.fontSize == fontSize && entry.characterSpacing == characterSpacing && entry.lineSpacing == lineSpacing)
                return entry.maxCharacters;
        }

        Log.Error(
            $"GetMaxCharacters failed with fontSize: {fontSize} | characterSpacing: {characterSpacing} | lineSpacing: {lineSpacing}"
            + "\nPlease regenerate dialogue display infos");
        return -1;
    }
}
