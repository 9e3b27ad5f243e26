using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// Shuffles an order puzzle when it wakes: key <c>k</c> goes to the slot of the object that is due at turn <c>k</c>,
/// so the player presses the slots in the order of the numbers on their keys.
/// </summary>
public sealed class PuzzleRandomizer : Component
{
    /// <summary>Key number <c>k</c> is the <c>k</c>-th.</summary>
    public List<Transform> keys = [];

    /// <summary>One for each turn, in the order of the pressable objects; at least as many as there are keys.</summary>
    public List<Transform> keysTransforms = [];

    public IPassword? PasswordTerminal { get; private set; }

    public void GeneratePassword()
    {
        List<int> order = [.. Enumerable.Range(1, keys.Count)];
        order.Shuffle(World.Random);
        PasswordTerminal?.SetPassword(order);
        for (var slot = 0; slot < order.Count; slot++)
        {
            var key = keys[order[slot] - 1];
            key.Owner.SetParent(keysTransforms[slot].Owner);
            (key.LocalPosition, key.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    // Before any start, so that the order is in place when the terminal starts listening.
    protected override void OnCreate()
    {
        PasswordTerminal = Owner.Get<IPassword>();
        GeneratePassword();
    }
}
