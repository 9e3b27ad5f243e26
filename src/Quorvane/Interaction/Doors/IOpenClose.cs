namespace Quorvane.Game.Interaction;

/// <summary>A door, hatch, lid or drawer. Poses are local; rotations are Euler degrees.</summary>
public interface IOpenClose : IComponent
{
    /// <summary>An interaction is about to move the door.</summary>
    event Action? OnStartInteraction;

    event Action? OnEndInteraction;

    /// <summary>An interaction or a snap has left the door open. A scripted motion doesn't raise it.</summary>
    event Action? OnOpen;

    /// <summary>An interaction or a snap has left the door closed. A scripted motion doesn't raise it.</summary>
    event Action? OnClose;

    /// <summary>While the door moves, this is already the state that it is heading for.</summary>
    bool IsOpen { get; }

    Vector3 RotationOpen { set; }

    Vector3 RotationClosed { set; }

    Vector3 PositionOpen { set; }

    Vector3 PositionClosed { set; }

    /// <summary>Closes by script: in name only, by a snap (<paramref name="updateMotion"/>), or eased (both).</summary>
    Task SetClosed(bool updateMotion, bool doAnimation);

    /// <summary>Opens by script: in name only, by a snap (<paramref name="updateMotion"/>), or eased (both).</summary>
    Task SetOpen(bool updateMotion, bool doAnimation);
}
