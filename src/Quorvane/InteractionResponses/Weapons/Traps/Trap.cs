using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.Interaction.Weapons;

/// <summary>
/// A trap's volume: it springs on whatever trappable walks in, and tells of the player walking over it. Effects on its
/// object give a catch its meaning. By default its first catch spends it for good.
/// </summary>
public sealed class Trap : Component, ITrap, ITriggerEnterListener, ITriggerExitListener
{
    public bool brokeTrapWhenTrap = true;

    /// <summary>A catch hides the graphics and switches the volume off.</summary>
    public bool hideObjectWhenTrap;

    public List<SceneObject> graphics = [];

    private bool broken;

    public event Action<ITrappable?>? OnTrappableEnter;

    public event Action? OnPlayerEnter;

    public event Action? OnPlayerExit;

    public bool Broken => broken;

    /// <summary>Springs it with nobody in it, spent or not.</summary>
    public void ForceTrap() => Spring(null);

    public void OnTriggerEnter(Collider other)
    {
        if (broken)
            return;

        // Only the collider's own object counts: a part of a body that can't be trapped walks over it.
        if (other.Owner.Get<ITrappable>() is { } trappable)
            Spring(trappable);

        if (other.Player is not null)
            OnPlayerEnter?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!broken && other.Player is not null)
            OnPlayerExit?.Invoke();
    }

    private void Spring(ITrappable? trappable)
    {
        OnTrappableEnter?.Invoke(trappable);
        if (brokeTrapWhenTrap)
            broken = true;

        if (!hideObjectWhenTrap)
            return;

        graphics.ForEach(static part => part.SetActive(false));
        Owner.Get<Collider>()?.IsEnabled = false;
    }
}
