/*
 * Stages a nine-second cutscene whose timeline markers call for subtitle lines, then advances the
 * world's clock and checks what the main and secondary panels show. StageTalk does the shared
 * set-up: it adds the two translations, switches subtitles on, configures the subtitles and only
 * then swaps in the timeline with the markers. Each test plays "Talk" and reads the panels at
 * moments chosen around those marker times, so the numbers passed to Run depend on the timeline at
 * the bottom of the class.
 */
using Quorvane.Data;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Tests.Core.Cutscenes;

public sealed class CutsceneSubtitlesTests
{
    /// <summary>
    /// There are two lines for three Show markers, so the last marker finds none left. xUnit
    /// creates a new instance of the class per test, so lines used up by one test are back for the
    /// next.
    /// </summary>
    private readonly CutsceneSubtitles subtitles = new() { subtitles = [new("Greeting"), new("Reply")] };

    private GameMessageView Panel => (GameMessageView)subtitles.SubtitleView;

    [Fact]
    public void Lines_replace_each_other_stay_by_their_length_and_a_signal_too_many_is_skipped()
    {
        using var world = new CutsceneWorld();
        StageTalk(world);
        var play = world.Play("Talk");
        // The first line goes up at 0.1 and must still stand at 1.3; the next 0.2 seconds reach
        // the marker at 1.5, which replaces it.
        world.Run(1.3f);
        Assert.Equal((true, "Good evening"), (Panel.Visible, Panel.text.Text));
        world.Run(0.2f);
        Assert.Equal("No", Panel.text.Text);
        // The short "No" goes after about 0.3 seconds, while the longer "Good evening" stood for
        // over a second.
        Near.Equal(0.3f, world.RunUntil(() => !Panel.Visible), 0.04f);

        world.Finish(play);
        Assert.Equal(
            ["Show subtitle Good evening", "Show subtitle No"], world.Messages.Where(m => m.Contains("subtitle")));
    }

    [Fact]
    public void Skipping_hides_the_line_at_once_and_a_replay_starts_from_the_first()
    {
        using var world = new CutsceneWorld();
        var cutscene = StageTalk(world);
        // The second round is the real check: if skipping kept the place in the list, it would
        // open with "No".
        for (var plays = 0; plays < 2; plays++)
        {
            var play = world.Play("Talk");
            world.Run(0.2f);
            Assert.Equal((true, "Good evening"), (Panel.Visible, Panel.text.Text));

            cutscene.Skip();
            Assert.False(Panel.Visible);
            world.Finish(play);
            world.Run(1);
        }
    }

    [Fact]
    public void Asides_go_to_their_own_panel_one_after_another_and_the_main_lines_go_on()
    {
        using var world = new CutsceneWorld();
        // The order is the reverse of the main list. Three calls for two asides leave the second
        // one, "Good evening", on the panel and no current aside.
        subtitles.secondarySubtitles = [new("Reply"), new("Greeting")];
        StageTalk(world);
        var aside = (GameMessageView)subtitles.SecondarySubtitleView;
        world.Play("Talk").Forget();
        world.Run(0.2f);

        subtitles.ShowSecondarySubtitle();
        subtitles.ShowSecondarySubtitle();
        subtitles.ShowSecondarySubtitle();
        world.Run(0.1f);

        Assert.Equal(
            (true, "Good evening", null), (aside.Visible, aside.text.Text, subtitles.CurrentSecondarySubtitle));
        Assert.Equal("Good evening", Panel.text.Text);
        world.Run(1.5f);
        Assert.Equal("No", Panel.text.Text);
    }

    [Fact]
    public void With_subtitles_off_nothing_shows_and_no_line_is_used_up()
    {
        using var world = new CutsceneWorld();
        StageTalk(world);
        // This has to follow StageTalk, which turns subtitles on. The Show marker at 0.1 still
        // passes, yet "Greeting" stays the current line.
        world.Get<ISettings>().Subtitles = false;
        world.Play("Talk").Forget();
        world.Run(1);

        Assert.Equal((false, "Greeting"), (Panel.Visible, subtitles.CurrentSubtitle?.Key));
    }

    [Fact]
    public void Configuring_twice_is_refused()
    {
        using var world = new CutsceneWorld();
        var cutscene = StageTalk(world);
        // StageTalk has already configured once, so this is the second call. It must log the error
        // and leave three reactions, not add to them.
        subtitles.Config();

        Assert.Equal(["Vacia la lista para configurar..."], world.TakeErrors());
        Assert.Equal(3, cutscene.Owner.Require<SignalReceiver>().reactions.Count);
    }

    private Cutscene StageTalk(CutsceneWorld world)
    {
        world.World.Translations.Add("English", [("Greeting", "Good evening"), ("Reply", "No")]);
        world.Get<ILocalizationService>().SetLanguage(0);
        world.Get<ISettings>().Subtitles = true;
        var cutscene = world.Stage("Talk", 9, new() { subtitles = subtitles }, subtitles, new SignalReceiver());
        subtitles.Config();
        // Stage gave the cutscene an empty timeline, which this one replaces. The track targets
        // the cutscene's object because the SignalReceiver sits there as a companion.
        cutscene.cutsceneAnimation.timeline = new Timeline(9, new MarkerTrack(
            cutscene.Owner,
            new Marker(0, SubtitleSignals.Start),
            new Marker(0.1f, SubtitleSignals.Show),
            new Marker(1.5f, SubtitleSignals.Show),
            new Marker(5, SubtitleSignals.Show),
            new Marker(8, SubtitleSignals.End)));
        return cutscene;
    }
}
