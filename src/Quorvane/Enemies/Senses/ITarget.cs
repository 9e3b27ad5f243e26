namespace Quorvane.Game.IA;

/// <summary>The player, as enemies see, chase and catch them.</summary>
public interface ITarget
{
    /// <summary>While false, no enemy sees or catches the player.</summary>
    bool IsVisible { get; set; }

    /// <summary>What enemies aim their sight at; it must lie inside <see cref="Collider"/>.</summary>
    Transform CheckPosition { get; }

    Transform FeetPosition { get; }

    /// <summary>What a line of sight must end on.</summary>
    Collider Collider { get; }
}
