/*
 * Searches the authored list in order, comparing names on the templates' own settings, and gives
 * null when none matches.
 */
namespace Quorvane.Game.Interaction;

/// <summary>The catalogue of a game's collectables.</summary>
public sealed class CollectablesProvider : Component, ICollectablesProvider
{
    public List<Template<Collectable>> collectables = [];

    public Template<Collectable>? GetCollectable(string cName) =>
        collectables.Find(template => template.Settings.CollectableName == cName);
}
