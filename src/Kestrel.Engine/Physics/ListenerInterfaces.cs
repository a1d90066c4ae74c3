namespace Kestrel.Engine.Physics;

/// <summary>Hears that a contact with a trigger began. Components on both objects are told, disabled ones too.</summary>
public interface ITriggerEnterListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of a contact with a trigger in every physics step after the one in which it began.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears that a contact with a trigger ended.</summary>
public interface ITriggerExitListener
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears that a moving rigid body began to touch a solid collider.</summary>
public interface ICollisionEnterListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Hears of a collision in every physics step after the one in which it began.</summary>
public interface ICollisionStayListener
{
    void OnCollisionStay(Collision collision);
}

/// <summary>Hears that a collision ended.</summary>
public interface ICollisionExitListener
{
    void OnCollisionExit(Collision collision);
}

/// <summary>Hears what the <see cref="CapsuleController"/> on the same object ran into during a move.</summary>
public interface IControllerHitListener
{
    void OnControllerHit(ControllerHit hit);
}

/// <summary>A solid contact as one side sees it: the other collider, and a normal that points away from it.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>Something a controller ran into.</summary>
public readonly record struct ControllerHit(CapsuleController Controller, Collider Collider, Vector3 Point, Vector3 Normal);
