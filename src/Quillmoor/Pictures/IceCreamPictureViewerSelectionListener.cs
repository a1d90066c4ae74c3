using Kestrel.Engine.Audio;

namespace Quillmoor;

/// <summary>Lights the decoration of the ice-cream sign, and plays the tune, that belong to the chosen picture.</summary>
public sealed class IceCreamPictureViewerSelectionListener : Behaviour
{
    [Stored] private PictureList _pictureList = null!;
    [Stored] private IntegerDataModel _selectionInt = null!;
    [Stored] private List<SoundEmitter> _emitters = [];

    /// <summary>One for each picture, in the list's order.</summary>
    [Stored] private List<SceneObject> _vfx = [];

    protected override void OnEnable() => _pictureList.OnPictureSelected += OnPictureSelected;

    protected override void OnDisable() => _pictureList.OnPictureSelected -= OnPictureSelected;

    private void OnPictureSelected(PictureList.PictureData chosen)
    {
        foreach (var emitter in _emitters)
            emitter.SceneObject.SetActive(emitter.Event == chosen.Sfx?.Event);

        _selectionInt.Value = _pictureList.Pictures.IndexOf(chosen);
        foreach (var (index, decoration) in _vfx.Index())
            decoration.SetActive(index == _selectionInt.Value);
    }
}
