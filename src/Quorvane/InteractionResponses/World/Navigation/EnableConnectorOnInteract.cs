using Quorvane.Game.Zones;

namespace Quorvane.Game.Interaction;

/// <summary>Joins two zones of the graph that the enemies patrol, for good.</summary>
public sealed class EnableConnectorOnInteract : InstantOnInteract
{
    [Required] public ZoneConnector connector = null!;

    /// <summary>Not consulted: a way once opened stays open.</summary>
    public bool disactiveIfActived = true;

    protected override void Respond() => connector.connectorEnabled = true;
}
