using Maze.Content;
using Maze.Content.Models;
using Maze.Tests.Flow;
using Maze.UI.Views;

namespace Maze.Tests.Content;

public class WarmUpTests
{
    // The host plays it to have the chase's code compiled before anyone is chased: the enemy must finish a round, then
    // aim at the player again and again for a while, and never reach the player, who waits beyond his grasp.
    [Fact]
    public void The_rehearsal_chooses_a_floor_and_plays_into_the_enemy_s_first_chase_without_a_fault()
    {
        var (log, faults, started, said) = (new Log(), new List<string>(), new List<string>(), new List<string>());
        log.Written += entry =>
        {
            said.Add(entry.Message);
            if (entry.Level == LogLevel.Error)
                faults.Add(entry.Message);
            else if (entry.Message.StartsWith("Analytics ", StringComparison.Ordinal) && entry.Message.Contains("_Start"))
                started.Add(entry.Message.Split(' ')[1] + " " + entry.Message.Split(' ')[2]);
        };

        Assert.True(WarmUp.Rehearse(log));
        Assert.Empty(faults);
        Assert.Equal(["Session_Start IsNew=True", "Game_Start Level=1", "Level_Start Level=1"], started);

        Assert.Contains("DoOnTargetReached", said);
        var roundDone = said.LastIndexOf("terminar idle en patrol");
        Assert.True(roundDone >= 0, "the enemy never finished a round");
        var aims = said.Skip(roundDone).Count(message => message == "set new target position");
        Assert.True(aims >= 5, $"the enemy aimed {aims} times after his round: no chase was played");
        Assert.DoesNotContain("Stop Player Input", said);
    }

    // A texture first met in play is painted then, and the frame that shows it waits.
    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(33)]
    public void The_warm_up_paints_every_texture_that_the_first_floor_shows(int seed)
    {
        // Only the floor asked for last keeps its look for certain, and tests running beside this one ask for others.
        var held = Decor.All.Select(decor => decor.Looks.On(1)).ToList();
        var prepared = Prepared();
        using var world = new MazeWorld(new() { Seed = seed });
        world.Build(1);
        GC.KeepAlive(held);

        var shown = world.World.Scene.FindAll<MeshRenderer>(includeInactive: true)
            .SelectMany(renderer => new[] { renderer.Material?.Albedo, renderer.Material?.Relief }).OfType<Texture>()
            .Distinct().ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, texture => Assert.Contains(texture, prepared));
    }

    // The lobby behind the menu and the screens' pictures are the first that anyone sees; the pictures that are
    // hidden by then, as the splash's and the touch controls', are not asked for.
    [Fact]
    public void The_warm_up_paints_every_texture_and_picture_that_the_menu_shows()
    {
        var prepared = Prepared();
        using var run = new PlayedGame();

        run.Game.RunUntil(() => run.World.Scene.Find<MazeMainMenu>() is not null);
        run.Game.RunUntil(() => run.State.Menu.header.Visible);

        var scene = run.World.Scene;
        var meshes = scene.FindAll<MeshRenderer>(includeInactive: true)
            .SelectMany(renderer => new[] { renderer.Material?.Albedo, renderer.Material?.Relief }).OfType<Texture>();
        var pictures = scene.FindAll<Image>().Select(image => image.sprite?.Texture).OfType<Texture>();
        List<Texture> shown = [.. meshes.Concat(pictures).Distinct()];
        Assert.Contains(shown, texture => texture.Name == "Lobby floor");
        Assert.Contains(shown, texture => texture.Name == "Logo");
        Assert.All(shown, texture => Assert.Contains(texture, prepared));
    }

    private static HashSet<Texture> Prepared() => WarmUp.Materials()
        .SelectMany(material => new[] { material.Albedo, material.Relief })
        .OfType<Texture>().ToHashSet<Texture>(ReferenceEqualityComparer.Instance);
}
