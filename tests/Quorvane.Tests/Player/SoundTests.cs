/*
 * Checks the sounds tied to the player: steps and whether enemies hear them, screams, the lines of
 * a new day and the music of a chase. The step and voice tests set up a floor or spawn voice
 * components, trigger the event and read the names the world recorded as played. The chase tests
 * hand enemies to the detector, switch their sight on and off and turn the player's view. A chase
 * shows there as the sound TenseHit and as start and end events.
 */
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class SoundTests : PlayerTest
{
    /// <summary>
    /// Sound and noise are separate results: carpet and the Ghost difficulty keep the step's sound
    /// but carry nothing to enemies, while an untagged floor plays nothing and still carries.
    /// </summary>
    [Theory]
    [InlineData(Tags.TileSurface, DifficultyMode.Easy, "PlayerTileStep", true)]
    [InlineData(Tags.TileSurface, DifficultyMode.Ghost, "PlayerTileStep", false)]
    [InlineData(Tags.CarpetSurface, DifficultyMode.Easy, "PlayerCarpetStep", false)]
    [InlineData(Tags.MetallicSurface, DifficultyMode.Easy, "PlayerMetalStep", true)]
    [InlineData(Tags.CementSurface, DifficultyMode.Easy, "PlayerCementStep", true)]
    [InlineData("", DifficultyMode.Easy, null, true)]
    public void Steps_sound_like_the_floor_and_carry_to_enemies(
        string floor, DifficultyMode mode, string? sound, bool carry)
    {
        var (steps, heard) = (Body.Owner.GetInChildren<PlayerSoundEvents>()!, false);
        (steps.doNoiseOnStep, World.Get<ISettings>().DifficultyMode) = (true, mode);
        World.Get<INoiseManager>().OnNoise += (_, _, _) => heard = true;
        Box(new(0, 0, 3), new(4, 0.1f, 4), floor);
        // A metal wall along the right side, its near face at x 0.3. Walking forwards and right
        // presses the body against it, and the steps must still take their sound from the floor.
        Box(new(0.4f, 1, 3), new(0.2f, 2, 9), Tags.MetallicSurface);
        World.Hold(1, Key.W, Key.D);

        // Steps are called directly, without waiting for the walk to cause them. In the rows that
        // expect no noise, a single noise among the thirty fails the test.
        for (var step = 0; step < 30; step++)
            steps.OnStep();

        Assert.Equal((sound, carry), (World.Sounds.LastOrDefault(), heard));
    }

    /// <summary>
    /// The third row climbs while standing on metal, so a climb that used the floor's tag would
    /// give the wrong sound and alert enemies.
    /// </summary>
    [Theory]
    [InlineData(Tags.MetallicSurface, "Crawl", "PlayerMetalCrawl", true)]
    [InlineData(Tags.CarpetSurface, "Crawl", "PlayerNormalCrawl", false)]
    [InlineData(Tags.MetallicSurface, "Climb", "Rung", false)]
    public void A_crawl_is_heard_by_enemies_on_metal_alone_and_a_climb_plays_its_own_step(
        string floor, string gait, string sound, bool carry)
    {
        var (steps, heard) = (Body.Owner.GetInChildren<PlayerSoundEvents>()!, false);
        (steps.doNoiseOnStep, steps.climbStepName) = (true, "Rung");
        World.Get<INoiseManager>().OnNoise += (_, _, _) => heard = true;
        Box(new(0, 0, 3), new(4, 0.1f, 4), floor);
        // Walks onto the slab, which begins at z 1, before any step is taken.
        World.Hold(1, Key.W);

        for (var step = 0; step < 30; step++)
        {
            if (gait == "Crawl")
                steps.OnCrawlStep();
            else
                steps.OnClimbStep();
        }

        Assert.Equal((sound, carry), (World.Sounds.LastOrDefault(), heard));
    }

    [Fact]
    public void The_scream_is_that_of_the_character_being_played_and_one_without_a_voice_keeps_the_last()
    {
        var swapper = World.Spawn(new PlayerSwapper { currentPlayerID = 0 });
        World.Spawn(new PlayerSeveralCharactersVoicesOnJumpscare
        {
            playerSwapper = swapper,
            playerCharactersVoices = [Voice("Hers"), Voice("His")],
        });
        // This component has a voice for the first character only, so after the swap it has none
        // to change to.
        World.Spawn(new PlayerSeveralCharactersVoicesOnJumpscare
        {
            playerSwapper = swapper,
            playerCharactersVoices = [Voice("Shriek")],
        });
        World.Spawn(new PlayerVoicesOnJumpscare { randomizableSetOfSounds = Voice("Gasp") });
        World.Step();

        World.Finish(Player.JumpScare(Vector3.One));
        swapper.Swap();
        World.Finish(Player.JumpScare(Vector3.One));

        // Each scare plays one line from each component, in the order they were spawned. The swap
        // turns Hers into His, while Shriek is kept and Gasp depends on no character.
        Assert.Equal(["Hers", "Shriek", "Gasp", "His", "Shriek", "Gasp"], World.Sounds);
    }

    [Fact]
    public void A_chase_needs_the_enemy_in_view_and_outlasts_the_last_sighting_by_ten_seconds_even_if_restarted()
    {
        var (detector, eyes, starts, ends) = (World.Get<IPlayerChaseDetector>(), new SeeTargetAbility(), 0, 0);
        // The enemy stands due right of the player and faces them, so it can see the player while
        // it is still outside the player's view.
        var enemy = new SceneObject("Enemy", new(5, 1, 0), new(0, -90, 0)) { eyes, new PlayChaseMusicAbility() };
        detector.Initialize([World.Spawn(enemy)]);
        (eyes.originTransform, eyes.layersToCheck) = (enemy.Transform, LayerMask.Of(Layers.Player));
        // The origin and the layers must be set before the sight begins, as it looks from the one
        // and for the other.
        eyes.BeginAbility();
        detector.OnStartChase += () => starts++;
        detector.OnEndChase += () => ends++;
        World.Run(1);
        Assert.Empty(World.Sounds);

        // Turns about 12 degrees to the right, which is enough to bring the enemy into view.
        MoveMouse(100, 0);
        Assert.Equal(["TenseHit"], World.Sounds);
        Assert.Equal(1, starts);
        // The first end comes from this call. The enemy still sees the player, so the chase starts
        // again within 0.1 s, and the second end must come ten seconds after the sight stops.
        detector.StopChase();
        World.Run(0.1f);
        eyes.StopAbility();

        Assert.InRange(World.RunUntil(() => ends == 2), 9.8f, 10.2f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.5f, false)]
    public void Only_an_enemy_within_the_angle_from_the_view_starts_a_chase(float aside, bool chase)
    {
        var (detector, eyes) = ((ChaseAudioBehaviour)World.Get<IPlayerChaseDetector>(), new SeeTargetAbility());
        detector.maxAngle = 10;
        // The enemy is at eye height, so only the sideways angle counts. At 3 m ahead, 1.5 m aside
        // is about 27 degrees, beyond the limit of 10.
        var enemy = World.Spawn(
            new SceneObject("Enemy", new(aside, Eye.Position.Y, 3), new(0, 180, 0)) { eyes, new PlayChaseMusicAbility() });
        detector.Initialize([enemy]);
        (eyes.originTransform, eyes.layersToCheck) = (enemy.Transform, LayerMask.Of(Layers.Player));

        eyes.BeginAbility();
        World.Run(1);

        Assert.Equal(chase, World.Sounds.Contains("TenseHit"));
    }

    [Fact]
    public void A_destroyed_chase_detector_neither_ends_its_chase_nor_starts_another()
    {
        var (detector, eyes, ends) = ((ChaseAudioBehaviour)World.Get<IPlayerChaseDetector>(), new SeeTargetAbility(), 0);
        var enemy = World.Spawn(
            new SceneObject("Enemy", new(0, 1, 3), new(0, 180, 0)) { eyes, new PlayChaseMusicAbility() });
        detector.Initialize([enemy]);
        (eyes.originTransform, eyes.layersToCheck) = (enemy.Transform, LayerMask.Of(Layers.Player));
        detector.OnEndChase += () => ends++;
        eyes.BeginAbility();
        World.Run(1);
        // With the sight stopped, the ten seconds to the end of the chase are running when the
        // detector is destroyed.
        eyes.StopAbility();

        detector.Owner.Destroy();
        // Eleven seconds outlast that wait, so an end that was still pending would have been
        // counted.
        World.Run(11);
        // The enemy sees the player again from straight ahead, which would start a chase if the
        // detector still listened.
        eyes.BeginAbility();
        World.Run(1);

        Assert.Equal((0, 1), (ends, World.Sounds.Count(sound => sound == "TenseHit")));
    }

    [Theory]
    [InlineData("hit", false, 1)]
    [InlineData("shock", true, 1)]
    [InlineData("shock", false, 0)]
    public void A_blow_to_the_enemy_ends_the_chase_and_a_shock_only_if_he_can_be_trapped(
        string blow, bool trappable, int ends)
    {
        var (detector, eyes, brute, ended) = (World.Get<IPlayerChaseDetector>(), new SeeTargetAbility(), new Brute(), 0);
        var enemy = new SceneObject("Enemy", new(5, 1, 0), new(0, -90, 0)) { eyes, brute, new PlayChaseMusicAbility() };
        // The trappable part is added before Initialize, so it is there when the detector receives
        // the enemy.
        if (trappable)
            enemy.Add(new Snare());

        detector.Initialize([World.Spawn(enemy)]);
        (eyes.originTransform, eyes.layersToCheck) = (enemy.Transform, LayerMask.Of(Layers.Player));
        eyes.BeginAbility();
        detector.OnEndChase += () => ended++;
        MoveMouse(100, 0);
        Assert.Equal(["TenseHit"], World.Sounds);
        // The sight is stopped before the blow, otherwise the enemy would start the chase anew at
        // once.
        eyes.StopAbility();

        brute.Strike(blow);
        Assert.Equal(ends, ended);
        World.Run(11);
        // In the row where the shock ended nothing, the chase now ends by time. In the others the
        // count stays at 1, so a chase ended by a blow does not end a second time.
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Only_the_enemies_last_handed_over_count_and_only_one_in_view_that_sees_the_player_starts_a_chase()
    {
        var (detector, ends) = (World.Get<IPlayerChaseDetector>(), 0);
        // Each enemy lacks one condition: this one will be in view but its sight is not begun, the
        // other sees the player but stands behind them.
        var (ahead, aheadEyes, brute) = Enemy(new(5, 1, 0), -90);
        ahead.Add(new Snare());
        var (behind, behindEyes, _) = Enemy(new(0, 1, -5), 0);
        detector.OnEndChase += () => ends++;
        detector.Initialize([ahead, behind]);
        behindEyes.BeginAbility();
        MoveMouse(100, 0);
        Assert.Empty(World.Sounds);

        // The new list replaces the old one. The enemy ahead now meets both conditions but is no
        // longer listed, so neither its sight nor its blows may have an effect.
        detector.Initialize([behind]);
        aheadEyes.BeginAbility();
        World.Run(1);
        brute.Strike("hit");
        brute.Strike("shock");
        Assert.Equal((0, 0), (World.Sounds.Count, ends));

        (SceneObject, SeeTargetAbility, Brute) Enemy(Vector3 at, float yaw)
        {
            var (eyes, blows) = (new SeeTargetAbility(), new Brute());
            var enemy = World.Spawn(
                new SceneObject("Enemy", at, new(0, yaw, 0)) { eyes, blows, new PlayChaseMusicAbility() });
            (eyes.originTransform, eyes.layersToCheck) = (enemy.Transform, LayerMask.Of(Layers.Player));
            return (enemy, eyes, blows);
        }
    }

    [Fact]
    public void A_new_day_brings_a_line_and_a_character_without_a_voice_keeps_the_last()
    {
        var (progress, swapper) = (TestProgress.BindIn(World), World.Spawn(new PlayerSwapper { currentPlayerID = 0 }));
        var single = World.Spawn(new PlayerVoicesOnStartNewDay { randomizableSetOfSounds = Voice("Yawn") });
        World.Spawn(new PlayerSeveralCharactersVoicesOnStartNewDay
        {
            playerSwapper = swapper,
            playerCharactersVoices = [Voice("Hers")],
        });
        World.Spawn(new PlayerSeveralCharactersVoicesOnStartNewDay
        {
            playerSwapper = swapper,
            playerCharactersVoices = [Voice("Sigh"), Voice("Cough")],
        });
        World.Step();

        progress.OnStartNewDay();
        // Destroying the component must end its listening, so Yawn is missing from the second day.
        single.Owner.Destroy();
        swapper.Swap();
        progress.OnStartNewDay();

        // After the swap the component with a single voice repeats Hers, while the one with two
        // moves from Sigh to Cough.
        Assert.Equal(["Yawn", "Hers", "Sigh", "Hers", "Cough"], World.Sounds);
    }

    /// <summary>
    /// An enemy part that raises its blow events on command. Its own reactions finish at once and
    /// do nothing, so whatever follows a blow comes from the detector.
    /// </summary>
    private sealed class Brute : Component, IHittableByItem, IElectrocutable
    {
        public event Action? OnGetHitByItem;

        public event Action<float>? OnElectrocuted;

        public bool Electrocuted => false;

        public void Strike(string blow)
        {
            // Any word other than "hit" counts as a shock.
            if (blow == "hit")
                OnGetHitByItem?.Invoke();
            else
                OnElectrocuted?.Invoke(1);
        }

        public Task GetHitByItem() => Task.CompletedTask;

        public Task GetHitByItem(float disableTime) => Task.CompletedTask;

        public Task Electrocute() => Task.CompletedTask;

        public Task Electrocute(float disableTime) => Task.CompletedTask;
    }

    /// <summary>
    /// Only its presence on the enemy matters here. The event drops its subscribers, since no test
    /// raises it.
    /// </summary>
    private sealed class Snare : Component, ITrappable
    {
        public event Action<float>? OnBeTrapped { add { } remove { } }

        public Task FallIntoTrap(Vector3 trapPosition) => Task.CompletedTask;
    }

    /// <summary>
    /// The same line fills all three sets, so the sound is known whichever set is drawn from.
    /// </summary>
    private RandomizableSetOfSounds Voice(string line) => World.Spawn(
        new RandomizableSetOfSounds { soundsPrevalent = [line], soundsMedium = [line], soundsRare = [line] });
}
