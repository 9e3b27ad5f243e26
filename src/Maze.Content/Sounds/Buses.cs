namespace Maze.Content.Sounds;

public static class Buses
{
    /// <summary>What happens in the hotel. It echoes, and a pause holds it.</summary>
    public const string Effects = "SFX";

    /// <summary>Zorvik's steps: they echo as the hotel's other sounds do, and the music gives way to them.</summary>
    public const string HisSteps = "ZorvikSteps";

    /// <summary>The loops of the rooms. A pause holds them.</summary>
    public const string Ambience = "Ambience";

    /// <summary>Screens and films: dry, and heard through a pause.</summary>
    public const string Interface = "Interface";

    /// <summary>The songs of the menu and of the floors, which give way only to his steps close by.</summary>
    public const string Music = "Music";

    /// <summary>The chase's song, which gives way to his steps wherever he runs after the player.</summary>
    public const string ChaseMusic = "ChaseMusic";
}
