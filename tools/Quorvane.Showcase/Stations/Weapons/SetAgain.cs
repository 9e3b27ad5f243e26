using Quorvane.Game.Interaction.Weapons;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// A room's own trap, laid anew for a visitor who plays the room again after a death: one catch spends it, and a room
/// whose trap lay sprung would send the enemy straight at them.
/// </summary>
public sealed class SetAgain : Component, IReplayable
{
    /// <summary>Makes the trap, set, where the room keeps it.</summary>
    [Required] public Func<SceneObject> make = null!;

    /// <summary>The trap laid now, one made by <see cref="make"/>, on this object.</summary>
    [Required] public SceneObject set = null!;

    public Trap Trap => set.Require<Trap>();

    public void Replay()
    {
        if (!Trap.Broken)
            return;

        set.Destroy();
        set = Owner.Add(make());
    }
}
