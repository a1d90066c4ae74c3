namespace Quillmoor;

/// <summary>A node that does one thing to the headlamp.</summary>
public abstract class HeadlampNode : InstantNode
{
    [Stored] private SharedHeadlampDataModel _headlampDataModel = new();

    protected HeadlampModel Model => _headlampDataModel.Value;
    protected HeadlampController Controller => new(Model);

    public override void OnValidate() => RequireAssigned(_headlampDataModel);
}

/// <summary>Switches the headlamp on or off.</summary>
[OneLine("headlampDataModel", "toggle")]
public sealed class ToggleHeadlampNode : HeadlampNode
{
    [Stored] private SharedBool _toggle = new();

    protected override void Perform()
    {
        if (_toggle.Value)
            Controller.EnableHeadlamp();
        else
            Controller.DisableHeadlamp();
    }
}

/// <summary>Stops the headlamp from draining, or lets it drain again.</summary>
[OneLine("headlampDataModel", "pause")]
public sealed class ToggleHeadlampDepletionNode : HeadlampNode
{
    [Stored] private SharedBool _pause = new();

    protected override void Perform() => Controller.TogglePauseHeadlampDepletion(_pause.Value);
}

/// <summary>Fills the headlamp.</summary>
[OneLine("headlampDataModel")]
public sealed class AddHeadlampChargeNode : HeadlampNode
{
    protected override void Perform() => Controller.AddHeadlampCharge(Model.MaxCharge);
}
