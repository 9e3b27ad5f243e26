/*
 * Runs the content lint over three kinds of input: the whole content assembly, a small template
 * with deliberate mistakes, and the roots of a level that has been played. The first and last must
 * give no findings, while the middle one must give exactly the expected lines. That middle test
 * shows that an empty result elsewhere means the lint looked and found nothing. The played level
 * must also log nothing above Info.
 */
using Maze.Content;
using Maze.Content.Sounds;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.Tests.Flow;
using Quorvane.Game.Interaction;
using Quorvane.Views;

namespace Maze.Tests.Content;

/// <summary>A name that leads nowhere, or a reference left unset, fails quietly: the lint finds them first.</summary>
public sealed class ContentLintTests
{
    [Fact]
    public void The_shipped_content_names_nothing_unknown_and_sets_every_required_reference()
    {
        var findings = new ContentLint(VantrelContent.Names).AddAll(typeof(VantrelContent).Assembly).Run();

        // The findings are the failure message, so a failing run lists them all at once.
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Fact]
    public void Planted_faults_are_each_reported_with_the_path_of_their_object()
    {
        // Each object carries one mistake, and the rest of its settings are valid, so that no
        // finding hides behind another. The gate, for instance, names a real sound and only its
        // tag is misspelt.
        var lift = new Template(() => new SceneObject("Lift")
        {
            new SceneObject("Bell") { new PlaySoundOnInteract { audioName = "LiftArive" } },
            new SceneObject("Gate")
            {
                new PlaySoundByTagOnTriggerEnter { audioName = SoundNames.LiftArrive, tagToDetect = "Playr" },
            },
            new SceneObject("Sign")
            {
                new GameNotificationView
                {
                    // Two of the view's references are set, which leaves showPosition as the only
                    // one to report.
                    text = new(), notification = CanvasRect.Fill(), hidePosition = CanvasRect.Fill(),
                },
            },
            new SceneObject("Lever")
            {
                new AchieveCheckableEventOnInteract { eventToAchieveOnInteractName = "LiftCalled" },
            },
            new SceneObject("Grille") { new BreakOnAchieveCheckableEvent { eventToCheckName = "LiftCaled" } },
        });

        // The name given here is the prefix of each finding; the path after the colon starts at
        // the root object, hence "Lift: Lift/Bell".
        var findings = new ContentLint(VantrelContent.Names).Add("Lift", lift).Run();

        // The order matters, since the joined texts are compared whole, and it is not the order of
        // the objects: the sign comes before the gate. The single slip between "LiftCalled" and
        // "LiftCaled" gives two findings, one for the event nobody achieves and one for the event
        // nobody watches.
        string[] expected =
        [
            "Lift: Lift/Bell: PlaySoundOnInteract.audioName names the sound \"LiftArive\", "
                + "which the mixer lacks",
            "Lift: Lift/Sign: GameNotificationView.showPosition is required but not set",
            "Lift: Lift/Gate: PlaySoundByTagOnTriggerEnter.tagToDetect names the tag \"Playr\", "
                + "which no object carries",
            "Lift: Lift/Grille: BreakOnAchieveCheckableEvent.eventToCheckName watches the checkable event "
                + "\"LiftCaled\", which nothing achieves",
            "Lift: Lift/Lever: AchieveCheckableEventOnInteract.eventToAchieveOnInteractName achieves the checkable "
                + "event \"LiftCalled\", which nothing watches",
        ];
        Assert.Equal(string.Join('\n', expected), string.Join('\n', findings));
    }

    [Fact]
    public void A_built_level_passes_the_lint_and_plays_without_a_complaint()
    {
        var setup = new GameSetup().Reached(10);
        using var game = new PlayedGame(new Plan { Mode = Mode.Normal, Level = 10, Temper = Temper.Reckless }, setup);
        List<string> complaints = [];
        game.World.Log.Written += entry => complaints.AddRange(entry.Level == LogLevel.Info ? [] : [entry.Message]);

        game.Player.PlayUntil(Situation.ContinueOffer);
        // Linted after play, so objects that the level built or spawned and that are still in the
        // scene are covered as well.
        var findings = new ContentLint(VantrelContent.Names).Add("Level 10", game.World.Scene.Roots).Run();

        Assert.True(findings.Count == 0, string.Join('\n', findings));

        // A joint that a clip misses is logged, and so is a state that code asks for in vain, or a clip event that
        // nothing answers.
        Assert.Empty(complaints);
    }
}
