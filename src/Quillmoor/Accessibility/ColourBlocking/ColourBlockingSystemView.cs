using Kestrel.Engine.Rendering;

namespace Quillmoor.Accessibility;

/// <summary>Hands the palette and the keywords in force to the shaders.</summary>
public sealed class ColourBlockingSystemView : Behaviour
{
    private static readonly ShaderProperty CbDefaultTint = "CBDefaultTint";
    private static readonly ShaderProperty CbCharacterTint = "CBCharacterTint";
    private static readonly ShaderProperty CbbgCharacterTint = "CBBGCharacterTint";
    private static readonly ShaderProperty CbInteractableTint = "CBInteractableTint";
    private static readonly ShaderProperty CbPlayerTint = "CBPlayerTint";
    private static readonly ShaderProperty CbDesaturation = "CBDesaturation";

    [Stored] private ColourBlockingSystemModel _colourBlockingSystemModel = null!;

    private ReactiveList<ShaderKeywordModel> Keywords => _colourBlockingSystemModel.ActiveShaderKeywords;

    protected override void OnEnable()
    {
        _colourBlockingSystemModel.OnActiveColourBlockingDataChanged += ApplyPalette;
        Keywords.ItemAdded += EnableKeyword;
        Keywords.ItemRemoved += DisableKeyword;
        ApplyPalette(_colourBlockingSystemModel.ActiveColourBlockingData);
        foreach (var keyword in Keywords)
            EnableKeyword(keyword);
    }

    protected override void OnDisable()
    {
        _colourBlockingSystemModel.OnActiveColourBlockingDataChanged -= ApplyPalette;
        Keywords.ItemAdded -= EnableKeyword;
        Keywords.ItemRemoved -= DisableKeyword;
    }

    private static void EnableKeyword(ShaderKeywordModel keyword) => new ShaderKeywordController(keyword).EnableKeyword();

    private static void DisableKeyword(ShaderKeywordModel keyword) => new ShaderKeywordController(keyword).DisableKeyword();

    private static void ApplyPalette(ColourBlockingData? palette)
    {
        if (palette is null)
            return;

        var globals = ShaderGlobals.Properties;
        globals.Set(CbDefaultTint, palette.ColourBlockingDefaultTint);
        globals.Set(CbCharacterTint, palette.ColourBlockingCharacterTint);
        globals.Set(CbbgCharacterTint, palette.ColourBlockingBgCharacterTint);
        globals.Set(CbInteractableTint, palette.ColourBlockingInteractableTint);
        globals.Set(CbPlayerTint, palette.ColourBlockingPlayerTint);
        globals.Set(CbDesaturation, palette.ColourBlockingDesaturation);
    }
}
