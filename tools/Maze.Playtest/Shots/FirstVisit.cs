/*
 * Takes a new player's pictures in one continuous run, from the splash to the reward for the first
 * level. Each step begins where the one before left the game, so their order matters. Most
 * pictures first play on to a situation or goal, then wait a set time for the moment wanted.
 */
using Maze.Content.Models;
using Maze.Playtest.Games;
using Maze.Playtest.Players;

namespace Maze.Playtest.Shots;

/// <summary>What a newcomer sees: the splash, the menus, and the first level from lift to lift.</summary>
internal sealed class FirstVisit(GameSetup setup, Action<World, string> save) : Visit(setup, save)
{
    protected override void TakePictures()
    {
        Shoot("splash", after: 2.2f);
        SeeMenus();
        Arrive();
        FindCoin();
        WorkSwitch();
        SeeControls();
        Depart();
        TakeReward();
    }

    private void SeeMenus()
    {
        var settings = State.Menu.settingsUI;
        Shoot(Situation.MainMenu, "menu-first");
        Open(State.Menu.settingsButton, "settings");
        Open(settings.languagesButton, "languages");
        // Leaves the languages screen, so that the credits button can be clicked next.
        Player.PlayUntil(Situation.Settings);
        Open(settings.creditsButton, "credits");
        Player.PlayUntil(Situation.MainMenu);
        Open(State.Menu.playGameGhostButton, "menu-leaving");
    }

    private void Arrive()
    {
        // The waits add up from here: the three pictures come about 1.6, 4 and 7 seconds after the
        // level appears.
        Player.PlayUntil(() => State.Level is not null);
        Shoot("level-banner", after: 1.6f);
        Shoot("lift-arriving", after: 2.4f);
        Shoot("lift-opening", after: 3);
        Shoot(Situation.Playing, "level-start");
    }

    private void FindCoin() => Shoot(Approach(GoalKind.Coin, 2.2f).Subject.Transform.Position, "coins");

    private void WorkSwitch()
    {
        var goal = Approach(GoalKind.Switch, 1.5f);
        var breaker = goal.Subject.Transform;
        var box = breaker.Position + Vector3.Up * Breaker.Middle;
        // Given in the breaker's own space, so the viewpoint turns with the wall it is on; both
        // pictures share it and can be compared.
        var viewpoint = breaker.TransformPoint(new(1.3f, 0, 1.4f));
        ShootFrom(viewpoint, box, "switch-before");
        // The first picture drew the player away from the goal's spot, so he walks back, then
        // stays 2.5 seconds in all before leaving for the second.
        Player.Do(() => Player.Legs.WalkTo(goal.Spot));
        Player.Do(() => Player.Legs.LookAt(box));
        Shoot("switch-held", after: 1);
        Player.Wait(1.5f);
        ShootFrom(viewpoint, box, "switch-after");
    }

    private void SeeControls()
    {
        Player.Tap(Key.Escape);
        Shoot(Situation.Paused, "pause");
        Player.PlayUntil(Situation.Playing);
        // Names are matched to key presses by order alone, so they must follow the order in which
        // F1 changes the scheme.
        foreach (var scheme in (string[])["controls-drag", "controls-sticks"])
        {
            Player.Tap(Key.F1);
            Shoot(scheme, after: 1);
        }
    }

    private void Depart()
    {
        var cabin = Approach(GoalKind.Exit, 4).Spot;
        var lift = State.Level!.EndRoom.endTrigger.Transform;
        ShootFrom(cabin + lift.Forward * 4 + lift.Right * 0.8f, cabin + Vector3.Up * 1.5f, "exit-lift");
        Shoot(Situation.Interlude, "lift-leaving", after: 2.6f);
    }

    private void TakeReward()
    {
        var screen = State.Screens.completeLevelView;
        Shoot(Situation.LevelComplete, "level-complete", after: 4.2f);
        Player.Click(screen.duplicateRewardsButton);
        Shoot("video", after: 2);
        // Waits for the video to give way to the reward screen again.
        Shoot(Situation.LevelComplete, "reward-doubled", after: 0.5f);
        Open(screen.continueButton, "reward-paid");
    }
}
