namespace Quorvane.Game.Interaction;

/// <summary>Runs when the collectable on its object is collected.</summary>
public interface IOnCollect
{
    void OnCollect();
}
