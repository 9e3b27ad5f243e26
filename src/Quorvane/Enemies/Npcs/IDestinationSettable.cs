namespace Quorvane.Game.IA.Enemy;

/// <summary>A behaviour that can be told where to go once its current walk is over.</summary>
public interface IDestinationSettable
{
    void SetNextDestination(Transform destinationTransform);
}
