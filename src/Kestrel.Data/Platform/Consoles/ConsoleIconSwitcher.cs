/*
 * On waking, overwrites the sprite and colour of its image with the stored standard pair, so
 * whatever the image was set up with does not survive.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Kestrel.Utils;

/// <summary>Gives an image the platform's version of an icon. This build always takes the standard one.</summary>
public sealed class ConsoleIconSwitcher : Behaviour
{
    [Stored, FromSameObject] private Image _image = null!;
    /// <summary>
    /// Assigned even when null, which leaves the image without a sprite instead of keeping the one
    /// it had.
    /// </summary>
    [Stored] private Sprite? _standardSprite;
    [Stored] private Color _standardColour = Color.White;

#pragma warning disable CS0169 // Only console builds read these, but all builds share the content that sets them.
    [Stored] private Sprite? _PS5Sprite;
    [Stored] private Color _PS5Colour = Color.White;
    [Stored] private Sprite? _PS4Sprite;
    [Stored] private Color _PS4Colour = Color.White;
#pragma warning restore CS0169

    protected override void OnWake()
    {
        _image.Sprite = _standardSprite;
        _image.Color = _standardColour;
    }
}
