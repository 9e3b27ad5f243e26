namespace Quorvane.Game.Environment;

/// <summary>Takes its object away when the last mission asks for it.</summary>
public sealed class DestroyOnFinalMission : Component
{
    public void SelfDestroyOnFinalMission() => Owner.Destroy();
}
