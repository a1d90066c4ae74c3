using Kestrel.Engine.Text;

namespace Kestrel.BriskDialogue.FontInfo;

/// <summary>The tables of all dialogue fonts.</summary>
public sealed class DialogueDisplayInfoSetModel : BaseDataModel
{
    [Stored] private List<DialogueDisplayInfoModel> _infoModels = [];

    public List<DialogueDisplayInfoModel> InfoModels => _infoModels;
}

/// <summary>Looks a setting up in the table of its font.</summary>
public sealed class DialogueDisplayInfoSetController(DialogueDisplayInfoSetModel model)
{
    /// <returns>-1 for a font or a setting that was not measured.</returns>
    public int GetMaxCharacters(Font font, int fontSize, int characterSpacing, int lineSpacing)
    {
        if (model.InfoModels.Find(info => info.FontInfo.IsAlive() && info.FontInfo.FontAsset == font) is { } table)
            return new DialogueDisplayInfoController(table).GetMaxCharacters(fontSize, characterSpacing, lineSpacing);

        Log.Error($"GetMaxCharacters failed as font \"{font.Name}\" not recognised, please regenerate dialogue display infos!");
        return -1;
    }
}
