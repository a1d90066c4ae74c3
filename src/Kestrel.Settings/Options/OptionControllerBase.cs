/*
 * Dispatches on an option's concrete type in two places: GetOverrideOfType picks the template to
 * show it with, and CallInitializeGivenType hands it to the matching component on a view object.
 * Both switches list the same kinds, so a new option type needs a case in each.
 * OptionController<T> adds typed access to the value for a view that already knows its option.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>Matches an option's kind to its view template and to the view component that shows it.</summary>
public class OptionControllerBase(OptionModelBase? optionModel)
{
    private readonly OptionModelBase? _optionModel = optionModel;

    public void CallInitializeGivenType(SceneObject view)
    {
        switch (_optionModel)
        {
            case MultipleChoiceOptionModel choice:
                // This binds to the overload for the concrete model, which fills the view and
                // starts following the option; the general one in OptionView<T> only sets the
                // model and controller.
                ViewOn<MultipleChoiceOptionView>(view).InitializeController(choice);
                break;
            case SliderFloatOptionModel slider:
                ViewOn<SliderFloatOptionView>(view).InitializeController(slider);
                break;
            case SliderIntegerOptionModel slider:
                ViewOn<SliderIntegerMenuOptionView>(view).InitializeController(slider);
                break;
            // These rows have nothing to edit, so no component is looked up and a plain
            // OptionViewBase will do.
            case SpacerOptionModel or TitleOptionModel:
                break;
            case BoolOptionModel flag:
                ViewOn<BoolOptionView>(view).InitializeController(flag);
                break;
            case ButtonOptionModel button:
                ViewOn<ButtonOptionView>(view).InitializeController(button);
                break;
            default:
                // A null option lands here too, whereas GetSettingProcessorModel answers null for
                // it.
                throw UnknownKind();
        }
    }

    public SceneObject GetOverrideOfType(OptionsTemplates templates)
    {
        var template = _optionModel switch
        {
            MultipleChoiceOptionModel => templates.MultipleChoiceViewTemplate,
            SliderFloatOptionModel => templates.FloatSliderViewTemplate,
            SliderIntegerOptionModel => templates.IntSliderViewTemplate,
            SpacerOptionModel => templates.SpacerViewTemplate,
            TitleOptionModel => templates.TitleViewTemplate,
            BoolOptionModel => templates.BoolViewTemplate,
            ButtonOptionModel => templates.ButtonViewTemplate,
            _ => throw UnknownKind(),
        };
        // A template missing from the set stops with an error that names the option's type, rather
        // than leaving the row out.
        return template?.SceneObject
            ?? throw new InvalidOperationException($"The menu has no template for a {_optionModel.GetType().Name}.");
    }

    public SettingProcessorModelBase? GetSettingProcessorModel() => _optionModel?.SettingProcessorModel;

    /// <summary>
    /// T may be a base class: for a BoolOptionModel, a carousel, drop-down or toggle view will do.
    /// </summary>
    private static T ViewOn<T>(SceneObject view) where T : class =>
        view.GetComponent<T>() ?? throw new InvalidOperationException($"The option view {view.Name} has no {typeof(T).Name}.");

    private ArgumentOutOfRangeException UnknownKind() =>
        new(nameof(_optionModel), _optionModel, "No view shows this kind of option.");
}

/// <summary>A view's access to the value of its option.</summary>
public class OptionController<T>(OptionModel<T> optionModel) : OptionControllerBase(optionModel)
{
    /// <summary>
    /// The base's field of this name is private and untyped; this one gives access to Value.
    /// </summary>
    private readonly OptionModel<T> _optionModel = optionModel;

    public T GetMenuValue() => _optionModel.Value;

    /// <summary>
    /// Goes through the option's Value setter, which by default raises no events for an equal
    /// value.
    /// </summary>
    public void SetMenuValue(T newValue) => _optionModel.Value = newValue;
}
