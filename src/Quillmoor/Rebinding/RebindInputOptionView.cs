/*
 * Draws one binding and lets the player change or reset it. Interact presses the button model,
 * whose OnButtonPress opens the shared popup with this row's InputData; either answer closes it
 * again. Refresh redraws everything from current state, and runs on enabling, on a change of
 * validity or bindings, and after the popup closes.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Quillmoor.Rebinding;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>A row of the controls page: shows its binding's control, turns red when that is invalid, and opens the popup.</summary>
public sealed class RebindInputOptionView : ButtonOptionView, IInteractableSetting
{
    [Stored] private Transform _iconHolder = null!;
    [Stored] private InputInteractionStyle _inputStyle = null!;
    [Stored] private SceneObject _invalidBindingBorder = null!;
    [Stored] private Image _bindingBackground = null!;
    [Stored] private Color _validBindingColour = new(0.8584906f, 0.420517f, 0.1106858f, 0.7490196f);
    [Stored] private Color _invalidBindingColour = new(0.8588235f, 0.1377479f, 0.1098039f, 0.7490196f);
    [Stored] private RebindPopupModel _popupModel = null!;
    [Stored] private SoundEmitter _onButtonPressedEmitter = null!;
    private SceneObject? _inputIcon;

    public RebindButtonModel? RebindButton => ButtonModel as RebindButtonModel;

    private RebindPopupController PopupController => field ??= new RebindPopupController(_popupModel);

    /// <summary>
    /// Built once from the button, which must exist by then: callers check RebindButton first or
    /// run from handlers added only when there is one.
    /// </summary>
    private RebindInputData InputData => field ??= new RebindInputData(RebindButton!);

    public void Interact()
    {
        // The popup model may serve other rows too, so a press is ignored while it is open.
        if (_popupModel.IsPopupOpened || RebindButton is null)
            return;

        new ButtonMenuSettingController(RebindButton).PressButton();
        _onButtonPressedEmitter.Play();
    }

    /// <summary>Gives the binding its default control back.</summary>
    public void Cancel()
    {
        if (RebindButton is not null)
            new InputRebindController(InputData).ResetToDefault();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (RebindButton is not { } button)
            return;

        button.OnButtonPress += OpenPopup;
        button.OnValidChanged += OnValidChanged;
        InputActions.BindingsChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A row without a button subscribed to nothing, and removing a handler that was not added
        // does nothing.
        RebindButton?.OnButtonPress -= OpenPopup;
        RebindButton?.OnValidChanged -= OnValidChanged;
        InputActions.BindingsChanged -= Refresh;
    }

    /// <summary>
    /// ClosePopup is passed for both outcomes, as the row only has to close the popup and redraw.
    /// </summary>
    private void OpenPopup() => PopupController.Show(InputData, ClosePopup, ClosePopup);

    private void ClosePopup()
    {
        PopupController.ClosePopup();
        Refresh();
    }

    private void OnValidChanged(bool isValid) => Refresh();

    private void Refresh()
    {
        // The old icon goes first, or each redraw would add another under the holder. Clearing the
        // field matters when no new icon follows.
        Destroy(_inputIcon);
        _inputIcon = null;
        // An unset action or device mode, or a binding without a control, leaves the holder empty.
        if (InputData is { RebindAction: { } action, DeviceMode: { } mode } && !InputBindingResolverController.IsOrphan(action, InputData.BindingID))
            InputRebindUtility.GetBindingIcon(action, InputData.BindingID, _inputStyle, mode, out _inputIcon, _iconHolder);

        var isValid = RebindButton!.IsValidBinding;
        _bindingBackground.Color = isValid ? _validBindingColour : _invalidBindingColour;
        _invalidBindingBorder.SetActive(!isValid);
    }
}
