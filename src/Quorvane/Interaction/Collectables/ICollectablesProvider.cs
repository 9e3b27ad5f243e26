namespace Quorvane.Game.Interaction;

public interface ICollectablesProvider
{
    /// <summary>The first template whose collectable has exactly that name.</summary>
    Template<Collectable>? GetCollectable(string cName);
}
