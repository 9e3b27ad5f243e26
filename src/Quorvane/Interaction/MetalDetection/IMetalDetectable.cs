namespace Quorvane.Game.Interaction;

/// <summary>Something that the metal detector can find.</summary>
public interface IMetalDetectable : IComponent
{
    ISelectable? selectable { get; }
}
