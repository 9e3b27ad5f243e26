namespace Quorvane.Engine.Physics;

// A component hears of contacts by implementing these. Only live components are told, and only those on the
// collider's own object, not its parents.

public interface ITriggerEnterListener
{
    /// <summary>Called on both objects, the trigger's first, after the physics step.</summary>
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStayListener
{
    /// <summary>Called after every physics step of the overlap, but for the one in which it began.</summary>
    void OnTriggerStay(Collider other);
}

public interface ITriggerExitListener
{
    /// <summary>Not called when the overlap ends because either collider is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other);
}

public interface ICollisionListener
{
    /// <summary>Also called on the object of the collider's rigid body.</summary>
    void OnCollisionEnter(Collision collision);
}

public interface IControllerHitListener
{
    /// <summary>Called at the end of a character's move for each collider that stopped it, the floor last.</summary>
    void OnControllerHit(ControllerHit hit);
}
