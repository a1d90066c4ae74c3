using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>Sounds each step of a slider, but a drag only at its two ends.</summary>
public sealed class SliderEmitterHandler : Behaviour, ISelectHandler, IBeginDragHandler, IEndDragHandler
{
    [Stored, FromSameObject] private Slider _slider = null!;
    [Stored, FromSameObject] private SoundEmitter _emitter = null!;
    private bool _isDragging;

    public void OnSelect(UIEventData eventData)
    {
        if (eventData is not InitialSelectionEventData && !_isDragging)
            _emitter.Play();
    }

    public void OnBeginDrag(PointerEventData eventData) => SetDragging(true);

    public void OnEndDrag(PointerEventData eventData) => SetDragging(false);

    // Not before the first frame: the row is given its range and value just after it is made.
    protected override void OnStart() => _slider.OnValueChanged.AddListener(OnValueChanged);

    protected override void OnDisable() => _isDragging = false;

    private void SetDragging(bool isDragging)
    {
        _isDragging = isDragging;
        _emitter.Play();
    }

    private void OnValueChanged(float value)
    {
        if (IsActiveAndEnabled && !_isDragging)
            _emitter.Play();
    }
}
