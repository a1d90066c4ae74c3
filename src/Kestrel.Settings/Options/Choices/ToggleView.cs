/*
 * Wraps one toggle control that stands for a choice, with its title and id. The parent view calls
 * Setup after creating it and then listens to ToggledOn, which is raised only while this object is
 * enabled.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>One choice of a <see cref="ToggleGroupMultipleChoiceOptionView"/>.</summary>
public class ToggleView : Behaviour
{
    [Stored] private LocalizedStringDisplay _titleText = null!;
    [Stored, FromSameObject] private Toggle _toggle = null!;

    private int _id;

    public event Action<int>? ToggledOn;

    public void Setup(LocalizedString title, int id, ToggleGroup group)
    {
        _titleText.StringReference = title;
        _id = id;
        _toggle.Group = group;
    }

    /// <summary>
    /// Set silently, so that a state written by the parent is not raised as ToggledOn.
    /// </summary>
    public void SetIsOn(bool isOn) => _toggle.SetIsOnSilently(isOn);

    public void SetIsInteractable(bool isInteractable) => _toggle.Interactable = isInteractable;

    protected override void OnEnable() => _toggle.OnValueChanged.AddListener(OnToggled);

    protected override void OnDisable() => _toggle.OnValueChanged.RemoveListener(OnToggled);

    private void OnToggled(bool isOn)
    {
        // When the choice moves from toggle 1 to toggle 2, only 2 is raised; the switch-off of 1
        // is dropped.
        if (isOn)
            ToggledOn?.Invoke(_id);
    }
}
