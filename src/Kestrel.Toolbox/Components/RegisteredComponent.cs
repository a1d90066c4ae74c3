namespace Kestrel;

/// <summary>Something that <see cref="RegisteredComponentController"/> lists by class.</summary>
public interface IRegisteredComponent
{
    /// <summary>The base class at which listing stops. It is not itself listed under.</summary>
    Type GetRegisteredComponentBaseClassType();
}

/// <summary>A component that can be found by class, without a search, from its wake step to its destroy step.</summary>
public abstract class RegisteredComponent : Behaviour, IRegisteredComponent
{
    private const string StepsOutOfOrder = "RegisteredComponent: creation step / destroy step not correctly called. Object: ";

    private bool _isRegistered;
    private bool _isUnregistered;

    public Type GetRegisteredComponentBaseClassType() => typeof(RegisteredComponent);

    protected override void OnWake()
    {
        if (_isRegistered)
        {
            Log.Warning(StepsOutOfOrder + Name, this);
            return;
        }

        RegisteredComponentController.Register(this);
        (_isRegistered, _isUnregistered) = (true, false);
    }

    protected override void OnDestroy()
    {
        if (_isRegistered == _isUnregistered)
        {
            Log.Warning($"{StepsOutOfOrder}{Name} isRegistered:{_isRegistered} isUnregistered:{_isUnregistered}", this);
        }
        else if (_isRegistered)
        {
            RegisteredComponentController.Unregister(this);
            (_isRegistered, _isUnregistered) = (false, true);
        }
    }
}
