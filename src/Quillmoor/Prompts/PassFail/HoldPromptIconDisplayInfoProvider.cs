using Kestrel.Engine.UI;

namespace Quillmoor.Prompts;

/// <summary>The gauge of a hold or rotation icon, and how it fills and drains.</summary>
public sealed class HoldPromptIconDisplayInfoProvider : Behaviour
{
    [Stored] private string _heldAnimParameter = "IsHeld";
    [Stored] private Image? _holdFillImage;
    [Stored] private float _drainTime = 0.3f;
    [Stored] private float _drainColorShiftTime = 0.1f;
    [Stored] private Color _holdColor = Color.White;
    [Stored] private Color _drainColor = Color.White;

    public string HeldAnimParameter => _heldAnimParameter;
    public Image? HoldFillImage => _holdFillImage;

    /// <summary>Seconds to drain a full gauge.</summary>
    public float DrainTime => _drainTime;

    public float DrainColorShiftTime => _drainColorShiftTime;
    public Color HoldColor => _holdColor;
    public Color DrainColor => _drainColor;
}
