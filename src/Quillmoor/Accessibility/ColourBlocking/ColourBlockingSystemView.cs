/*
 * Mirrors the shared ColourBlockingSystemModel into global shader state. While enabled, it listens
 * for a new palette and for keywords added or removed, and on enabling it also applies what the
 * model already holds. A palette becomes five tints and a desaturation amount, and each keyword is
 * switched through a short-lived ShaderKeywordController.
 */
using Kestrel.Engine.Rendering;

namespace Quillmoor.Accessibility;

/// <summary>Hands the palette and the keywords in force to the shaders.</summary>
public sealed class ColourBlockingSystemView : Behaviour
{
    /// <summary>
    /// Each string has to match the property name that the shaders read, so a rename here needs the
    /// same rename there.
    /// </summary>
    public static readonly ShaderProperty CbDefaultTint = "CBDefaultTint";
    public static readonly ShaderProperty CbCharacterTint = "CBCharacterTint";
    public static readonly ShaderProperty CbbgCharacterTint = "CBBGCharacterTint";
    public static readonly ShaderProperty CbInteractableTint = "CBInteractableTint";
    public static readonly ShaderProperty CbPlayerTint = "CBPlayerTint";
    public static readonly ShaderProperty CbDesaturation = "CBDesaturation";

    [Stored] private ColourBlockingSystemModel _colourBlockingSystemModel = null!;

    private ReactiveList<ShaderKeywordModel> Keywords => _colourBlockingSystemModel.ActiveShaderKeywords;

    protected override void OnEnable()
    {
        _colourBlockingSystemModel.OnActiveColourBlockingDataChanged += ApplyPalette;
        Keywords.ItemAdded += EnableKeyword;
        Keywords.ItemRemoved += DisableKeyword;
        // The events tell only of later changes, so a palette chosen or a keyword added before
        // this was enabled is applied here.
        ApplyPalette(_colourBlockingSystemModel.ActiveColourBlockingData);
        foreach (var keyword in Keywords)
            EnableKeyword(keyword);
    }

    protected override void OnDisable()
    {
        // Only the listening stops: tints and keywords already handed to the shaders stay set.
        _colourBlockingSystemModel.OnActiveColourBlockingDataChanged -= ApplyPalette;
        Keywords.ItemAdded -= EnableKeyword;
        Keywords.ItemRemoved -= DisableKeyword;
    }

    private static void EnableKeyword(ShaderKeywordModel keyword) => new ShaderKeywordController(keyword).EnableKeyword();

    private static void DisableKeyword(ShaderKeywordModel keyword) => new ShaderKeywordController(keyword).DisableKeyword();

    private static void ApplyPalette(ColourBlockingData? palette)
    {
        // No palette has been chosen yet, so the global properties keep the values that they have.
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
