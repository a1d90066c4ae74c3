/*
 * Relays clicks on a button control to the option's ButtonModel, through a controller made in
 * InitializeController. The click listener is added on enable, if there is a live model, and
 * removed on disable. The option may arrive before or after the first enable, so
 * InitializeController runs the enable step itself when the view is already active.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Kestrel.SettingsToolkit;

/// <summary>Passes a button's clicks on to its option's <see cref="SettingsToolkit.ButtonModel"/>.</summary>
public class ButtonOptionView : OptionViewBase
{
    [Stored, FromSameObject] private Button _button = null!;

    /// <summary>
    /// Stays null for an option without a ButtonModel, and PressButton then does nothing.
    /// </summary>
    private ButtonMenuSettingController? _controller;

    protected Button Button => _button;

    protected ButtonModel? ButtonModel { get; private set; }

    public virtual void InitializeController(ButtonOptionModel option)
    {
        ButtonModel = option.ButtonModel;
        _controller = ButtonModel is null ? null : new ButtonMenuSettingController(ButtonModel);

        // While hidden, the enable step is still to come.
        if (IsActiveAndEnabled)
            OnEnable();
    }

    public override void ToggleInteractable(bool value) => _button.Interactable = value;

    /// <summary>
    /// An override needs a matching override of RemoveListeners, which runs on each disable, even
    /// when nothing was added.
    /// </summary>
    protected virtual void AddListeners() => _button.OnClick.AddListener(PressButton);

    protected virtual void RemoveListeners() => _button.OnClick.RemoveListener(PressButton);

    protected override void OnEnable()
    {
        if (ButtonModel.IsAlive())
            AddListeners();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveListeners();
    }

    private void PressButton() => _controller?.PressButton();
}
