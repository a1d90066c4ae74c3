/*
 * Holds a view template for each kind of option and merges two such sets into a new one.
 * GetCombinedOverrides takes this set as the base and its argument as the overrides, and Combine
 * settles each kind through Pick without changing either. A template is replaced when the other
 * set is switched on, this set's flag allows that kind, and the other template is present.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>The view template for each kind of option. A menu has one set; pages and options may override it.</summary>
public class OptionsTemplates
{
    /// <summary>
    /// Read on the overriding set: while it is false, Combine takes none of that set's templates.
    /// </summary>
    public bool HasSettingOverrides;
    public bool ForceShowOverrideOptions;

    /// <summary>
    /// These start as true, so a set allows each kind until AllowOnlyOverrideFor narrows it.
    /// </summary>
    public bool MultipleChoiceOverrideable = true;
    public bool BoolOverridable = true;
    public bool FloatSliderOverridable = true;
    public bool IntSliderOverridable = true;
    public bool SpacerOverridable = true;
    public bool ButtonOverridable = true;
    public bool TitleOverridable = true;

    public OptionViewBase? TitleViewTemplate;
    public OptionViewBase? SpacerViewTemplate;
    public ButtonOptionView? ButtonViewTemplate;
    public MultipleChoiceOptionView? MultipleChoiceViewTemplate;
    public BoolOptionView? BoolViewTemplate;
    public SliderFloatOptionView? FloatSliderViewTemplate;
    public SliderIntegerMenuOptionView? IntSliderViewTemplate;

    /// <summary>
    /// Combine does not read ForceShowOverrideOptions, so forcing the overrides to show does not
    /// switch them on.
    /// </summary>
    public bool ShouldShowOverrides => ForceShowOverrideOptions || HasSettingOverrides;

    /// <summary>A new set of these templates, each replaced by the other's where that is switched on, present and allowed.</summary>
    public OptionsTemplates GetCombinedOverrides(OptionsTemplates overrides) => Combine(overrides, new OptionsTemplates());

    internal void AllowOnlyOverrideFor(OptionModelBase option)
    {
        // Each flag is written either way, so for a BoolOptionModel only BoolOverridable ends up
        // true and earlier flags are cleared.
        MultipleChoiceOverrideable = option is MultipleChoiceOptionModel;
        BoolOverridable = option is BoolOptionModel;
        FloatSliderOverridable = option is SliderFloatOptionModel;
        IntSliderOverridable = option is SliderIntegerOptionModel;
        SpacerOverridable = option is SpacerOptionModel;
        ButtonOverridable = option is ButtonOptionModel;
        TitleOverridable = option is TitleOptionModel;
    }

    /// <summary>
    /// The fallback may itself be null, so a missing template survives the merge and is only
    /// reported by GetOverrideOfType.
    /// </summary>
    private protected static T? Pick<T>(T? own, T? other, bool mayOverride) where T : class => mayOverride && other.IsAlive()
        ? other
        : own;

    /// <summary>
    /// Fills and returns the set passed in, so a derived type comes back as itself. Its flags are
    /// left alone.
    /// </summary>
    private protected TSet Combine<TSet>(OptionsTemplates other, TSet set) where TSet : OptionsTemplates
    {
        var isOn = other.HasSettingOverrides;
        // If other is on and holds only a bool template, the result takes that one, where allowed,
        // and keeps this set's templates for the remaining six kinds.
        set.MultipleChoiceViewTemplate =
            Pick(MultipleChoiceViewTemplate, other.MultipleChoiceViewTemplate, isOn && MultipleChoiceOverrideable);
        set.BoolViewTemplate = Pick(BoolViewTemplate, other.BoolViewTemplate, isOn && BoolOverridable);
        set.FloatSliderViewTemplate = Pick(FloatSliderViewTemplate, other.FloatSliderViewTemplate, isOn && FloatSliderOverridable);
        set.IntSliderViewTemplate = Pick(IntSliderViewTemplate, other.IntSliderViewTemplate, isOn && IntSliderOverridable);
        set.SpacerViewTemplate = Pick(SpacerViewTemplate, other.SpacerViewTemplate, isOn && SpacerOverridable);
        set.TitleViewTemplate = Pick(TitleViewTemplate, other.TitleViewTemplate, isOn && TitleOverridable);
        set.ButtonViewTemplate = Pick(ButtonViewTemplate, other.ButtonViewTemplate, isOn && ButtonOverridable);
        return set;
    }
}
