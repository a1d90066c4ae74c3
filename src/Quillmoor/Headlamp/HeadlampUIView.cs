/*
 * Mirrors the headlamp's model on a slider and an animator. Waking gives the slider its range and
 * then its first charge; while enabled, the view follows two events of the model, one that moves
 * the slider and one that sets the animator's flag for showing the gauge.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor;

/// <summary>The gauge that shows the headlamp's charge while it is on.</summary>
public sealed class HeadlampUIView : Behaviour
{
    [Stored] private HeadlampModel _headlampModel = null!;
    [Stored] private Slider _headlampChargeBar = null!;
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored] private string _showAnimName = "Show";

    public void OnHeadlampMaxChargeChanged(float value)
    {
        _headlampChargeBar.Min = 0;
        _headlampChargeBar.Max = value;
    }

    protected override void OnWake()
    {
        OnHeadlampMaxChargeChanged(_headlampModel.MaxCharge);
        ShowCharge(_headlampModel.CurrentCharge);
    }

    protected override void OnEnable()
    {
        _headlampModel.OnEnabledChanged += SetShown;
        _headlampModel.OnCurrentChargeChanged += ShowCharge;
        // The event tells only of later changes, so the state that holds now has to be applied by
        // hand.
        SetShown(_headlampModel.IsEnabled);
    }

    protected override void OnDisable()
    {
        _headlampModel.OnEnabledChanged -= SetShown;
        _headlampModel.OnCurrentChargeChanged -= ShowCharge;
    }

    private void SetShown(bool isShown) => _animator.SetBool(_showAnimName, isShown);

    private void ShowCharge(float charge) => _headlampChargeBar.Value = charge;
}
