using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Rendering;

namespace Quillmoor;

/// <summary>The pictures of a viewer, and the news of which one is being looked at.</summary>
public sealed class PictureList : DataAsset
{
    [Stored] private List<PictureData> _pictureData = [];

    public event Action<PictureData>? OnPictureSelected;

    public List<PictureData> Pictures => _pictureData;

    public void NotifySelectionChange(int index)
    {
        if (index >= 0 && index < _pictureData.Count)
            OnPictureSelected?.Invoke(_pictureData[index]);
    }

    /// <summary>A picture, with the sound that belongs to it if there is one.</summary>
    public record struct PictureData
    {
        [Stored] private Sprite _picture;
        [Stored] private SFXEventModel? _optionalSfx;

        public readonly Sprite Picture => _picture;
        public readonly SFXEventModel? Sfx => _optionalSfx;
    }
}
