/*
 * Checks how power-up levels are stored, read back and put to work in a maze. A test makes a
 * MazeWorld, puts save text into its preferences under Key where it needs any, and only then calls
 * Boot, because the boot is what reads the save and may rewrite it. It then works through the
 * returned provider and compares levels, progress or the stored text. The last tests turn to what
 * levels do: prices against coins, random draws, built mazes and an enemy's senses.
 */
using System.Text.Json;
using Maze.Content.Progression;
using Maze.Game;
using Maze.Game.PowerUps;
using Maze.Playtest.Mazes;
using Quorvane.Game;
using Quorvane.Game.IA;
using Quorvane.Game.Interaction;

namespace Maze.Tests.MazeGame;

public class PowerUpTests
{
    private const string Key = "PowerUpsData";

    [Fact]
    public void Levels_survive_a_restart()
    {
        var store = new Preferences();
        // The first world is disposed before the second is made over the same store, so only what
        // was saved can pass between them.
        using (var first = new MazeWorld(new() { Preferences = store }))
        {
            var delay = Boot(first).GetByKey("EnemyDelay")!;
            // A level added outright and then 120 of progress must together come to level 2 with
            // no progress left over.
            delay.AddLevel();
            delay.AddProgress(120);
            delay.Save();
        }

        using var second = new MazeWorld(new() { Preferences = store });
        var loaded = Boot(second).GetByKey("EnemyDelay")!;

        Assert.Contains("""{"pName":"EnemyDelay","level":2,"progress":0}""", store.GetString(Key));
        Near.Equal(17.6f, loaded.Configuration.GetProgression(loaded.Level));
    }

    /// <summary>
    /// The number beside each text is the level expected for Speed. Text or an entry that can't be
    /// read gives 0, and so does a level below zero, while one too high is cut to MaxLevel. A null
    /// entry is skipped, and of two entries for Speed the first wins, 4 and not 9. A whole number
    /// written as 3.0 is read as 3, but 3.5, or a progress too large for an int such as 1e10,
    /// spoils its entry.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("garbage", 0)]
    [InlineData("null", 0)]
    [InlineData("""{"PowerUps":null}""", 0)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":"x"}]}""", 0)]
    [InlineData("""{"PowerUps":[{"pName":"Speed"}]}""", 0)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":-999999,"progress":-5}]}""", 0)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":2147483647,"progress":7}]}""", PowerUp.MaxLevel)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":3,"progress":2147483647}]}""", 3)]
    [InlineData("""{"PowerUps":[null,{"pName":"Speed","level":4,"odd":1},{"pName":"Speed","level":9}]}""", 4)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":3.0}]}""", 3)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":3.5}]}""", 0)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":3,"progress":1e10}]}""", 0)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":2147483647.0}]}""", PowerUp.MaxLevel)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":4,"progress":-2147483648.0}]}""", 4)]
    public void Whatever_is_stored_the_game_boots_and_can_save(string stored, int speedLevel)
    {
        using var world = new MazeWorld();
        world.World.Preferences.SetString(Key, stored);

        var speed = Boot(world).GetByKey("Speed")!;
        speed.Save();

        Assert.Equal(speedLevel, speed.Level);
        // Progress must stay below the price of the next level. Math.Max holds the upper bound at
        // 0 where that price is 0, so that the range never turns upside down.
        Assert.InRange(speed.LevelProgress, 0, Math.Max(speed.Configuration.GetPrice(speedLevel + 1) - 1, 0));
        // Speed must come first, and the comma at the end demands that more entries follow it,
        // even where the stored text named Speed alone.
        Assert.StartsWith(
            $$"""{"PowerUps":[{"pName":"Speed","level":{{speedLevel}},"progress":{{speed.LevelProgress}}},""",
            world.World.Preferences.GetString(Key));
    }

    [Theory]
    [InlineData(0, 49, 49)]
    [InlineData(3, 299, 299)]
    [InlineData(3, 5000, 299)]
    public void Progress_stored_short_of_the_next_price_is_kept_and_more_is_cut_to_one_short(
        int level, int stored, int kept)
    {
        using var world = new MazeWorld();
        world.World.Preferences.SetString(
            Key, $$"""{"PowerUps":[{"pName":"Speed","level":{{level}},"progress":{{stored}}}]}""");

        var speed = Boot(world).GetByKey("Speed")!;

        // With a next price of 300 at level 3, 299 is kept and 5000 becomes 299, so that loading
        // never buys a level. The test itself saves nothing: the cut is there straight after the
        // boot.
        Assert.Equal((level, kept), (speed.Level, speed.LevelProgress));
    }

    /// <summary>What is stored, whether the boot writes a fresh save over it, and what is kept aside.</summary>
    [Theory]
    [InlineData(null, true, null)]
    [InlineData("""{"PowerUps":[{"pName":"Speed","level":3.0}]} // by hand""", false, null)]
    [InlineData("garbage", true, "garbage")]
    public void Only_a_save_that_cannot_be_read_is_kept_aside_and_a_fresh_one_is_written_at_once(
        string? stored, bool fresh, string? keptAside)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var path = Path.Combine(folder.FullName, "preferences.json");
            // For null no file is written at all, which is how a first start looks.
            if (stored is not null)
            {
                // The variable's name matters: the anonymous object turns it into the "strings"
                // property under which the preferences file holds its texts by key.
                var strings = new Dictionary<string, string> { [Key] = stored };
                File.WriteAllText(path, JsonSerializer.Serialize(new { strings }));
            }

            using var world = new MazeWorld(new() { Preferences = new Preferences(path, new Log()) });
            var provider = Boot(world);

            var text = world.World.Preferences.GetString(Key);
            var names = provider.GetAvailableList().Select(powerUp => powerUp.Configuration.PowerUpKey);
            // A fresh save lists every power-up on offer in the provider's order, while a readable
            // one still holds Speed alone.
            Assert.Equal(
                fresh ? names : ["Speed"], PowerUpsSaveData.FromJson(text)!.PowerUps.Select(entry => entry.pName));
            // The trailing hand-written remark would be lost in any rewrite, so equal text shows
            // that the boot left the save alone.
            if (!fresh)
                Assert.Equal(stored, text);
            var aside = Path.Combine(folder.FullName, "preferences.json.unreadable");
            Assert.Equal(keptAside is not null, File.Exists(aside));
            if (keptAside is not null)
                Assert.Contains(keptAside, File.ReadAllText(aside));
        }
        finally
        {
            // The world is declared inside the try block, so it is disposed before its folder is
            // deleted here.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Only_a_power_up_on_offer_below_its_top_level_counts_as_affordable()
    {
        using var world = new MazeWorld();
        var coins = world.WithCoins(199);
        var provider = Boot(world);
        // With all the others at the top, Magnet is the only one left to buy. Its next level costs
        // 200: 199 coins fall short, and one more is enough.
        provider.GetAvailableList().ForEach(powerUp => powerUp.SetLevel(PowerUp.MaxLevel));
        provider.GetByKey("Magnet")!.SetLevel(2);

        Assert.False(provider.CanLevelUpPowerUp());
        coins.Add(1);
        Assert.True(provider.CanLevelUpPowerUp());
    }

    [Fact]
    public void A_distinct_draw_ends_when_every_power_up_on_offer_is_taken()
    {
        using var world = new MazeWorld();
        var provider = Boot(world);

        // Asking for 99 is more than there are. A distinct draw has to stop when the list runs
        // out, while a draw with repeats still gives all 99.
        var drawn = provider.GetRandomPowerUps(99, distinct: true);

        Assert.Distinct(drawn);
        Assert.Equal(provider.GetAvailableList().Count, drawn.Count);
        Assert.Equal(99, provider.GetRandomPowerUps(99, distinct: false).Count);
    }

    [Fact]
    public void A_maze_is_built_with_the_effects_of_the_levels_bought()
    {
        using var world = new MazeWorld();
        world.Builder.Initialize();
        // Levels must be set before Build, as the checks read what the build gave the parts: a
        // pick-up radius of 0.7 at Magnet level 4 and a hold of 1.4 at InteractionTime level 5.
        world.Get<IPowerUpProvider>().GetByKey("Magnet")!.SetLevel(4);
        world.Get<IPowerUpProvider>().GetByKey("InteractionTime")!.SetLevel(5);

        var maze = world.Build().Owner;

        Near.Equal(0.7f, maze.GetInChildren<Collectable>()!.Owner.Require<SphereCollider>().Radius);
        Near.Equal(1.4f, maze.GetInChildren<InteractOnPlayerTriggerEnterHoldTime>()!.holdTime);
    }

    [Fact]
    public void Senses_are_dulled_shortly_after_each_level_starts_even_on_an_inactive_enemy()
    {
        using var world = new MazeWorld();
        Boot(world).GetByKey("EnemyAudition")!.SetLevel(10);
        // Both modifiers are given the same configuration, so at level 10 hearing and sight must
        // each change by -30.
        var (senses, audition) = (new Senses(), PowerUpSheet.Configuration("EnemyAudition"));
        world.Spawn(new SceneObject("Enemy")
        {
            senses, new NoiseDistanceModifier { powerUp = audition }, new SeeAngleModifier { powerUp = audition },
        }).SetActive(false);

        world.Get<IGameRestarter>().StartLevel();

        // Nothing may change at once: the first change is due 0.1 after the level starts.
        Near.Equal(0.1f, world.RunUntil(() => senses.Changes.Count > 0));
        Assert.Equal([("hearing", -30), ("sight", -30)], senses.Changes);
    }

    [Fact]
    public void An_unreadable_entry_is_written_out_at_once_and_the_others_are_kept_as_they_were()
    {
        using var world = new MazeWorld();
        // One entry has a bad level, one a name that no power-up bears, and one is sound. Only the
        // first may go; the unknown name is kept with its level.
        world.World.Preferences.SetString(
            Key, """{"PowerUps":[{"pName":"Speed","level":"x"},{"pName":"Sp😀","level":1},{"pName":"Magnet","level":2}]}""");

        var magnet = Boot(world).GetByKey("Magnet")!;

        var text = world.World.Preferences.GetString(Key);
        Assert.DoesNotContain("\"x\"", text);
        var stored = PowerUpsSaveData.FromJson(text)!.PowerUps;
        // The escapes spell the same emoji as above. The names are compared after parsing, so it
        // doesn't matter how the saved text writes it.
        Assert.Equal(["Sp\ud83d\ude00:1", "Magnet:2"], stored.Select(entry => $"{entry.pName}:{entry.level}"));
        Assert.Equal(2, magnet.Level);
    }

    [Fact]
    public void A_level_set_outright_is_saved()
    {
        using var world = new MazeWorld();
        var speed = Boot(world).GetByKey("Speed")!;

        // No Save follows, so SetLevel must write the level by itself.
        speed.SetLevel(3);

        Assert.Contains("""{"pName":"Speed","level":3,"progress":0}""", world.World.Preferences.GetString(Key));
    }

    /// <summary>
    /// Opens the workshop on the world's container before asking it for the provider. Stored text
    /// must be in place by then.
    /// </summary>
    private static IPowerUpProvider Boot(MazeWorld world)
    {
        MazeWorkshop.Open(world.Container);
        return world.Get<IPowerUpProvider>();
    }

    /// <summary>
    /// Takes both kinds of change into one list, so that a test can check their order as well as
    /// their size.
    /// </summary>
    private sealed class Senses : Component, INoiseListener, ISeeAbility
    {
        public List<(string Sense, float Percent)> Changes { get; } = [];

        public void ModifyNoiseDistance(float modifier) => Changes.Add(("hearing", modifier));

        public void ModifySeeAngle(float modifier) => Changes.Add(("sight", modifier));
    }
}
