namespace Quillmoor.Saving.VersionConverters;

/// <summary>Finds and replaces in the whole save text, as after renaming an asset. Later pairs see the result of earlier ones.</summary>
public sealed class StringReplacementVersionConverter : VersionConverter
{
    [Stored] private List<StringReplacementPair> _findAndReplacePairs = [];

    // An empty text to find would throw, and with it end the load of every older save.
    public override string Convert(string version, string saveData) => _findAndReplacePairs
        .Where(pair => !string.IsNullOrEmpty(pair.oldSave))
        .Aggregate(saveData, (text, pair) => text.Replace(pair.oldSave, pair.newSave));

    /// <summary>A text to find and its replacement.</summary>
    public struct StringReplacementPair
    {
        public string oldSave;
        public string newSave;
    }
}
