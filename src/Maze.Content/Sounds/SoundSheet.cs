/*
 * Builds the table of sounds and songs once, when the type is initialised, from recipes handed
 * over as delegates. Each Recorder makes the entries for one bus, and a with expression then
 * changes single settings, such as voices or distances. OwnStep, HisStep and HisVoice hold the
 * settings that a family of sounds shares, and Takes gives one recipe several variants. The group
 * properties are spread into Groups, while the music stands apart in Playlists.
 */
using Maze.Content.Sounds.Effects;
using Maze.Content.Sounds.Music;
using Maze.Content.Sounds.Synthesis;
using static Maze.Content.Sounds.SoundNames;

namespace Maze.Content.Sounds;

/// <summary>
/// Every sound of the game: its name, its seconds, its level in decibels, and its recipe. A host computes them in
/// this order, so they stand in the order in which a player meets them.
/// </summary>
public static class SoundSheet
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the recorders must stay above Groups and
    /// Playlists, which use them while they are being built.
    /// </summary>
    private static readonly Recorder Screen = new(Buses.Interface);
    private static readonly Recorder Hotel = new(Buses.Effects);
    /// <summary>
    /// Only his steps and crawls use this bus; his voice, breath and keys go through Hotel.
    /// </summary>
    private static readonly Recorder Stalker = new(Buses.HisSteps);
    private static readonly Recorder Air = new(Buses.Ambience);
    private static readonly Recorder Band = new(Buses.Music);
    private static readonly Recorder ChaseBand = new(Buses.ChaseMusic);

    /// <summary>
    /// The properties spread here are computed at each access, which is why they may stand below
    /// this line. Reading one of them elsewhere would build its entries anew, so a group that is
    /// not spread here is missing from the list.
    /// </summary>
    public static IReadOnlyList<SoundGroup> Groups { get; } =
        [.. Opening, .. Lifts, .. Rooms, .. Player, .. Breakers, .. Zorvik, .. Shocks, .. Rewards];

    /// <summary>
    /// Each length comes from the class that composes the song, so a change to its bars or tempo
    /// carries over to the sheet by itself. The ambient songs are matched to their names by
    /// position, which needs at least three entries in MusicNames.Ambient.
    /// </summary>
    public static IReadOnlyList<Playlist> Playlists { get; } =
    [
        Band.Song(MusicNames.Menu, Waltz.Seconds, -11, Waltz.Record),

        // Every pause and every advertisement ends by fading the music up, which must not raise a false alarm.
        ChaseBand.Song(MusicNames.Chase, Chase.Seconds, -18, Chase.Record) with { EndsWhenFadedOut = true },
        Band.Song(MusicNames.Ambient[0], Nocturnes.Seconds, -19, Nocturnes.Lullaby),
        Band.Song(MusicNames.Ambient[1], Nocturnes.Seconds, -19, Nocturnes.Rounds),
        Band.Song(MusicNames.Ambient[2], Nocturnes.Seconds, -19, Nocturnes.Vespers),
    ];

    /// <summary>
    /// The lengths leave room for a tail: the descent is described as a second and a half, but has
    /// 1.7 seconds here.
    /// </summary>
    private static SoundGroup[] Opening =>
    [
        Screen.Once(SplashDescent, 1.7f, -17, Machines.LiftSinks),
        Screen.Once(SplashBell, 2.2f, -14, Trinkets.DeskBell),
        Screen.Once(SplashFlicker, 2.2f, -13, Stings.LampDies),
        Screen.Once(Click, 0.15f, -21, Takes(3, Trinkets.Click)) with { PitchSpread = 0.03f },
    ];

    /// <summary>
    /// The loop takes its length from Machines, unlike the others, because a loop's end has to meet
    /// its beginning: a length that differs from the one its recipe was made for could be heard at
    /// the seam.
    /// </summary>
    private static SoundGroup[] Lifts =>
    [
        // It is heard from afar, and points the way out.
        Hotel.Once(ExitDoorOpen, 2.1f, -17, Machines.GateOpens) with { NearDistance = 5, FarDistance = 70 },
        Hotel.Once(ExitDoorClose, 1.6f, -16, Machines.GateShuts),
        Hotel.Once(LiftArrive, 5.6f, -15, Machines.LiftArrives),
        Hotel.Once(LiftStart, 2.9f, -16, Machines.LiftStarts) with { NearDistance = 5 },
        Hotel.Loop(LiftLoop, Machines.RideSeconds, -21, Machines.LiftRuns) with { NearDistance = 5 },
    ];

    // Each bed scatters its noises every few seconds; the cellar's are mostly drips, and come often.
    private static SoundGroup[] Rooms =>
    [
        Air.Loop(GuestAmbience, Ambiences.Seconds, -23, Ambiences.Guest) with { Scatters = new([GuestNoises], 5, 12) },
        Air.Once(GuestNoises, 2.8f, -26, Ambiences.GuestNoises),
        Air.Loop(CellarAmbience, Ambiences.Seconds, -25, Ambiences.Cellar) with
        {
            Scatters = new([CellarNoises], 0.3f, 1.6f, Width: 0.9f),
        },
        Air.Once(CellarNoises, 3.2f, -27, Ambiences.CellarNoises) with { MaxVoices = 4 },
        Air.Loop(KitchenAmbience, Ambiences.Seconds, -24, Ambiences.Kitchen) with
        {
            Scatters = new([KitchenNoises], 3, 9, Width: 0.5f),
        },
        Air.Once(KitchenNoises, 3.4f, -25, Ambiences.KitchenNoises),
        Air.Loop(BoilerAmbience, Ambiences.Seconds, -28, Ambiences.Boiler) with
        {
            Scatters = new([BoilerNoises], 4, 10, Width: 0.7f),
        },
        Air.Once(BoilerNoises, 4.6f, -28, Ambiences.BoilerNoises),
    ];

    /// <summary>
    /// The player's steps lie far below the stalker's: on carpet -27 dB against -13, which is 14 dB
    /// softer. Crawling has one sound for metal and one for the other floors, each softer than the
    /// steps on the same ground.
    /// </summary>
    private static SoundGroup[] Player =>
    [
        OwnStep(PlayerCarpetStep, 0.3f, -27, Footsteps.Player.Carpet),
        OwnStep(PlayerCementStep, 0.25f, -24, Footsteps.Player.Cement),
        OwnStep(PlayerTileStep, 0.45f, -24, Footsteps.Player.Tile),
        OwnStep(PlayerMetalStep, 0.55f, -23, Footsteps.Player.Metal),
        OwnStep(PlayerNormalCrawl, 0.4f, -31, Footsteps.Player.Crawl),
        OwnStep(PlayerMetalCrawl, 0.5f, -28, Footsteps.Player.MetalCrawl),
        Hotel.Once(CoinCollect, 0.6f, -19, Takes(4, Trinkets.CoinTaken)) with { PitchSpread = 0.02f, MaxVoices = 4 },
        Hotel.Once(GrabItemDefault, 0.3f, -22, Takes(2, Trinkets.Pocketing)),
    ];

    private static SoundGroup[] Breakers =>
    [
        Hotel.Once(BulbOn, 0.4f, -20, Takes(3, Machines.Bulb)),
        Hotel.Once(SwitchOn, 1.7f, -13, Takes(2, Machines.BreakerThrown)) with { NearDistance = 3 },
        Hotel.Once(SwitchWrong, 0.9f, -14, Takes(2, Machines.ShortCircuit)) with { NearDistance = 3, MaxVoices = 1 },
        Hotel.Once(AllSwitches, 4.4f, -13, Machines.PowerRestored),
    ];

    // His voice carries farthest, then his steps and keys. To hear him breathe is to be a room or two away.
    private static SoundGroup[] Zorvik =>
    [
        HisStep(ZorvikCarpetStep, 0.5f, -13, Footsteps.Zorvik.Carpet),
        HisStep(ZorvikCementStep, 0.45f, -12, Footsteps.Zorvik.Cement),
        HisStep(ZorvikTileStep, 0.5f, -12, Footsteps.Zorvik.Tile),
        HisStep(ZorvikMetalStep, 0.75f, -11, Footsteps.Zorvik.Metal),
        HisStep(ZorvikNormalCrawl, 0.5f, -16, Footsteps.Zorvik.Crawl),
        HisStep(ZorvikMetalCrawl, 0.6f, -14, Footsteps.Zorvik.MetalCrawl),
        Hotel.Once(ZorvikKeys, 0.45f, -19, Takes(4, Voices.Keys)) with
        {
            PitchSpread = 0.06f,
            MaxVoices = 3,
            NearDistance = 2.2f,
            FarDistance = 28,
        },
        Hotel.Loop(ZorvikBreath, Voices.BreathSeconds, -12, Voices.Breath) with { NearDistance = 3, FarDistance = 20 },
        Hotel.Loop(ZorvikPant, Voices.PantSeconds, -11, Voices.Pant) with { NearDistance = 3, FarDistance = 20 },
        HisVoice(ZorvikMutter, 2.4f, -13, Voices.Mutters),
        HisVoice(ZorvikHear, 1.4f, -12, Voices.Questions),
        HisVoice(ZorvikSee, 1.4f, -10, Takes(2, Voices.Shriek)),
        HisVoice(ZorvikChase, 1.7f, -12, Voices.Taunts),
        HisVoice(ZorvikSeize, 1.7f, -11, [Voices.Seize]),
        HisVoice(ZorvikGloat, 2, -12, Takes(2, Voices.Laugh)),
    ];

    /// <summary>
    /// Slap has the highest level on the sheet, close to the ceiling of -4.5 dB that Mastering sets
    /// for peaks. If its peaks stood 12 dB above its loudness, they would reach +4 dB, 8.5 over the
    /// ceiling; the limiter takes at most 8, so the whole sound would drop by 0.5.
    /// </summary>
    private static SoundGroup[] Shocks =>
    [
        Hotel.Once(TenseHit, 3.2f, -10, Stings.Seen) with { MaxVoices = 1 },
        Hotel.Once(PlayerScream, 1.35f, -16, Voices.PlayerScream),
        Hotel.Once(Slap, 2.3f, -8, Stings.Blow),
        Hotel.Once(Respawn, 2.8f, -14, Stings.Revival),
    ];

    /// <summary>
    /// BuyHold must outlast the two seconds of a held purchase, hence 2.1. The coin sounds can
    /// follow one another quickly, so they get several takes, a spread of pitch and up to four
    /// voices.
    /// </summary>
    private static SoundGroup[] Rewards =>
    [
        Screen.Once(GameWin, 4, -13, Flourishes.Won),
        Screen.Once(GameLose, 4.5f, -13, Flourishes.Lost),
        Screen.Once(RewardAppears, 1.6f, -17, Flourishes.Reward),
        Screen.Once(RewardDoubled, 2, -15, Flourishes.RewardDoubled),
        Screen.Once(CoinSpawn, 0.25f, -28, Takes(3, Trinkets.CoinTossed)) with { PitchSpread = 0.06f, MaxVoices = 4 },
        Screen.Once(CoinLand, 0.25f, -24, Takes(4, Trinkets.CoinLands)) with { PitchSpread = 0.06f, MaxVoices = 4 },
        Screen.Loop(RewardLoop, Trinkets.CountingSeconds, -27, Trinkets.Counting),
        Screen.Once(RewardEnd, 1.2f, -17, Trinkets.Till),
        Screen.Once(BuyHold, 2.1f, -20, Trinkets.Winding) with { MaxVoices = 1 },
        Screen.Once(LevelUp, 1.7f, -14, Flourishes.LevelUp),
        Screen.Once(AdReel, 5.2f, -14, Flourishes.Advertisement),
    ];

    /// <summary>
    /// Repeats the same delegate, not its result, so the takes differ only by what the recipe draws
    /// from its Rng. A recipe that ignores the Rng would give identical takes. Recipes that already
    /// come as a set, such as Voices.Taunts, are passed without this.
    /// </summary>
    private static IEnumerable<Func<Rng, Wave>> Takes(int count, Func<Rng, Wave> recipe) =>
        Enumerable.Repeat(recipe, count);

    /// <summary>
    /// Sets no distances, unlike HisStep, so the recorder's own values stand for the player's
    /// steps.
    /// </summary>
    private static SoundGroup OwnStep(string name, float seconds, float level, Func<Rng, Wave> recipe) =>
        Hotel.Once(name, seconds, level, Takes(4, recipe)) with { PitchSpread = 0.06f, MaxVoices = 3 };

    /// <summary>
    /// The distances equal those of ZorvikKeys, which are written out there separately; change both
    /// together if his keys are to carry as far as his steps.
    /// </summary>
    private static SoundGroup HisStep(string name, float seconds, float level, Func<Rng, Wave> recipe) =>
        Stalker.Once(name, seconds, level, Takes(4, recipe)) with
        {
            PitchSpread = 0.06f,
            MaxVoices = 3,
            NearDistance = 2.2f,
            FarDistance = 28,
        };

    /// <summary>
    /// Takes a sequence because some calls bring different recipes and others repeat one. The
    /// single voice matters most for ZorvikChase, which is asked for at each new sighting and would
    /// otherwise pile up on itself. The limit is set on each entry, not on his voice as a whole.
    /// </summary>
    private static SoundGroup HisVoice(string name, float seconds, float level, IEnumerable<Func<Rng, Wave>> recipes) =>
        Hotel.Once(name, seconds, level, recipes) with
        {
            PitchSpread = 0.03f,
            MaxVoices = 1,
            Interrupts = false,
            NearDistance = 3.5f,
            FarDistance = 36,
        };
}
