/*
 * Gives callers one place to change the headlamp's model, whose setters raise the events and keep
 * the charge in range.
 */
namespace Quillmoor;

/// <summary>Switches, drains and fills the headlamp.</summary>
public sealed class HeadlampController(HeadlampModel model)
{
    public void EnableHeadlamp() => model.IsEnabled = true;

    public void DisableHeadlamp() => model.IsEnabled = false;

    /// <summary>
    /// The model clamps the sum: at a charge of 8 with a maximum of 10, adding 5 gives 10.
    /// </summary>
    public void AddHeadlampCharge(float amount) => model.CurrentCharge += amount;

    public void SubtractHeadlampCharge(float amount)
    {
        if (CanDrain())
            model.CurrentCharge -= amount;
    }

    /// <summary>
    /// Reads the pause alone; the model's CanDrain is a separate flag.
    /// </summary>
    public bool CanDrain() => !model.PausedDepletion;

    public void ResetHeadlampCharge() => model.CurrentCharge = model.MaxCharge;

    public void TogglePauseHeadlampDepletion(bool pause) => model.PausedDepletion = pause;

    public void ToggleRecharge(bool recharge) => model.IsRecharging = recharge;
}
