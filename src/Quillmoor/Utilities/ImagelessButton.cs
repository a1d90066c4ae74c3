using Kestrel.Engine.UI;

namespace Quillmoor.Utilities;

/// <summary>A graphic that takes hits and draws nothing: the surface of an invisible button.</summary>
public sealed class ImagelessButton : Graphic
{
    protected override void Draw(UIDrawList list) { }
}
