/*
 * Turns a button's events into one-shot sounds. Selection, deselection and pointer entry arrive
 * through the handler interfaces, presses through a click listener bound only while this is
 * enabled. All of them end in Play, which skips a sound that is not assigned.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>The sounds of a button: reached, left and pressed.</summary>
public sealed class ButtonSFXHandler : Behaviour, ISelectHandler, IDeselectHandler, IPointerEnterHandler
{
    private SFXEventController? _sfxController;

    /// <summary>Played when the button is pressed.</summary>
    [Stored] private SFXEventModel? _selectSFX;

    [Stored] private SFXEventModel? _deselectSFX;
    /// <summary>
    /// Serves both selection and pointer entry, so the two sound alike.
    /// </summary>
    [Stored] private SFXEventModel? _hoverSFX;
    [Stored, FromSameObject] private Button _button = null!;

    public void OnSelect(UIEventData eventData) => Play(_hoverSFX);

    public void OnDeselect(UIEventData eventData) => Play(_deselectSFX);

    public void OnPointerEnter(PointerEventData eventData) => Play(_hoverSFX);

    protected override void OnEnable() => _button.OnClick.AddListener(OnClick);

    protected override void OnDisable() => _button.OnClick.RemoveListener(OnClick);

    private void OnClick() => Play(_selectSFX);

    private void Play(SFXEventModel? sound)
    {
        // The sound controller is made at the first assigned sound and then reused.
        if (sound is not null)
            (_sfxController ??= new SFXEventController()).TryPlayOneShot(sound);
    }
}
