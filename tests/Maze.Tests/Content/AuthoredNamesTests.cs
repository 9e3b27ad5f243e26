/*
 * Plays level 10 until the offer to continue, then searches the live scene by reflection for names
 * that nothing answers to. Sound names are compared with the sound sheet, animator transitions and
 * clip events with the graph and the components beside it, and tags and layers with their
 * constants. Each helper returns the names it could not match, so an empty result is a pass.
 * Warnings and errors logged during play fail the test too.
 */
using System.Reflection;
using Maze.Content.Sounds;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.Tests.Flow;
using Quorvane;

namespace Maze.Tests.Content;

/// <summary>
/// A name that leads nowhere fails quietly, so these read the settings of all that is in a level, used or not.
/// The terms are checked with the screens' texts.
/// </summary>
public sealed class AuthoredNamesTests
{
    /// <summary>
    /// A field counts as naming a sound if its name contains one of these, in any case, so a sound
    /// field named otherwise goes unchecked.
    /// </summary>
    private static readonly string[] SoundWords = ["sound", "audio", "voice", "step", "music"];

    [Fact]
    public void Every_sound_clip_tag_and_layer_that_is_named_exists()
    {
        var setup = new GameSetup().Reached(10);
        using var game = new PlayedGame(new Plan { Mode = Mode.Normal, Level = 10, Temper = Temper.Reckless }, setup);
        List<string> complaints = [];
        // Attached once the game is built, so only what is logged from here on counts.
        game.World.Log.Written += entry => complaints.AddRange(entry.Level == LogLevel.Info ? [] : [entry.Message]);

        game.Player.PlayUntil(Situation.ContinueOffer);

        // Inactive objects are included, since a wrong name there would show only once something
        // switched them on.
        var components = game.World.Scene.FindAll<Component>(includeInactive: true);
        Assert.Empty(UnknownSounds(components));
        Assert.Empty(components.OfType<Animator>().SelectMany(UnknownInGraph));
        Assert.Empty(components.Select(one => one.Owner.Tag).Except(["", .. Constants<string>(typeof(Tags))]));
        Assert.Empty(components.Select(one => one.Owner.Layer).Except(Constants<int>(typeof(Layers))));

        // A joint that a clip misses is logged, and so is a state that code asks for in vain.
        Assert.Empty(complaints);
    }

    private static IEnumerable<string> UnknownSounds(List<Component> components)
    {
        // The empty name is let through as "no sound". Names of groups, buses and playlists share
        // one set, so a bus name passes in a field meant for a group.
        HashSet<string> known =
        [
            "",
            .. SoundSheet.Groups.SelectMany(group => new[] { group.Name, group.Bus }),
            .. SoundSheet.Playlists.Select(playlist => playlist.Name),
        ];
        // Only public fields are read. A field holds one name or a sequence of them; null and
        // values of other types yield nothing.
        return
            from component in components
            from field in component.GetType().GetFields()
            where SoundWords.Any(word => field.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            where !field.Name.StartsWith("mixer", StringComparison.Ordinal)
            let value = field.GetValue(component)
            from name in value is string one ? [one] : value as IEnumerable<string> ?? []
            where !known.Contains(name)
            select $"{component.GetType().Name}.{field.Name}: {name}";
    }

    private static IEnumerable<string> UnknownInGraph(Animator animator)
    {
        // Clip events may name private methods, hence NonPublic. Reflection does not return
        // private methods declared in a base class, so an event naming one would be reported.
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var graph = animator.graph;
        var states = graph.States.SelectMany(state => state.Transitions).Concat(graph.FromAnyState);
        var events = graph.States.SelectMany(state => state.Clips).SelectMany(clip => clip.Events);
        var methods = animator.Owner.Components.SelectMany(component => component.GetType().GetMethods(Any));
        // Two checks in one list: transitions to a state the graph lacks, then event methods that
        // no component on the animator's own object has. Except also drops repeats, so a missing
        // method is listed once.
        return states.Select(way => way.To).Where(name => graph.Find(name) is null)
            .Concat(events.Select(moment => moment.Method).Except(methods.Select(method => method.Name)));
    }

    /// <summary>
    /// The sheet must hold nothing but constants in its public fields, as GetRawConstantValue
    /// throws on any other field. OfType then keeps those of the type asked for.
    /// </summary>
    private static IEnumerable<T> Constants<T>(Type sheet) =>
        sheet.GetFields().Select(field => field.GetRawConstantValue()).OfType<T>();
}
