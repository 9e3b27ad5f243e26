namespace Quorvane.Showcase.Stations;

/// <summary>Every station, new, in the order in which the wing puts them and the tour visits them.</summary>
public static class StationList
{
    public static IReadOnlyList<Station> Create() =>
    [
        new ReactorsRoom(),
        new ResponsesRoom(),
        new ZonesRoom(),
        new PropsRoom(),
        new Hiding.HidingRoom(),
        new Weapons.GunRoom(),
        new Weapons.StunRoom(),
        new Weapons.TrapRoom(),
        new Weapons.ShockTrapRoom(),
        new Weapons.BlastRoom(),
        new Hints.HintsRoom(),
        new Puzzles.OrderRoom(),
        new Puzzles.TeleportRoom(),
        new Puzzles.TutorialRoom(),
        new Puzzles.CodeRoom(),
        new Puzzles.GreetingRoom(),
        new Puzzles.SetUpRoom(),
        new Puzzles.BoardRoom(),
    ];
}
