namespace Quorvane.Game.Interaction;

/// <summary>A box of ammunition that a gun is refilled from or emptied into, whole loads at a time.</summary>
public interface IBulletsContainer
{
    int StartBulletsAmount { get; }

    IReadOnlyList<SceneObject> BulletGraphics { get; }

    int BulletAmount { get; }

    /// <summary>Replaces what it holds.</summary>
    void Deposit(int amount);

    /// <summary>Gives all that it holds, and is empty.</summary>
    int Withdraw();
}
