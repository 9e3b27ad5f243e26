using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.Interaction.Weapons;

/// <summary>Springs the trap on its object, with nobody in it, when an electric charge strikes it.</summary>
public sealed class ElectrocutableTrap : Component, IElectrocutable
{
    private bool electrocuted;

    public event Action<float>? OnElectrocuted
    {
        add { }
        remove { }
    }

    public bool Electrocuted => electrocuted;

    public Task Electrocute()
    {
        electrocuted = true;
        Owner.Get<ITrap>()?.ForceTrap();
        return Task.CompletedTask;
    }

    public Task Electrocute(float disableTime) => Electrocute();
}
