using Kestrel.Engine.Rendering;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Accessibility;

/// <summary>The description of a multiple-choice option, with a picture for each choice.</summary>
public sealed class MultipleImagesDescriptionModel : SettingDescriptionModel
{
    [Stored] private List<Sprite> _indexedSprites = [];
    [Stored] private MultipleImagesDescriptionView? _multipleImagesDescriptionViewTemplate;

    public IReadOnlyList<Sprite> IndexedSprites => _indexedSprites;

    public override SimpleSettingDescriptionView? OptionView => _multipleImagesDescriptionViewTemplate;
}

/// <summary>Finds the picture of a choice.</summary>
public sealed class MultipleImagesDescriptionController(MultipleImagesDescriptionModel model)
{
    // A choice with no picture of its own (or none chosen, -1) shows none, rather than throwing inside the option's change.
    public Sprite? GetSpriteFromIndex(int index) => model.IndexedSprites.ElementAtOrDefault(index);
}
