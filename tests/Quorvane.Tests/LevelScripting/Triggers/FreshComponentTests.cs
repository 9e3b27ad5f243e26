using Quorvane.Game.Environment;

namespace Quorvane.Tests.LevelScripting.Triggers;

/// <summary>
/// What a designer finds on placing a level-scripting component: it names no sound, term, tag or event of its own, so
/// that the content check speaks only of what the designer set or left unset.
/// </summary>
public sealed class FreshComponentTests
{
    private static readonly string[] Namespaces =
    [
        "Quorvane.Game.Environment", "Quorvane.Game.Environment.Noise", "Quorvane.Game.Environment.Sounds",
        "Quorvane.Game.Scene", "",
    ];

    [Fact]
    public void A_component_as_placed_names_nothing_that_the_content_check_would_report()
    {
        var kinds = typeof(OnTriggerEvents).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsPublic: true } && type.IsSubclassOf(typeof(Component)))
            .Where(type => Namespaces.Contains(type.Namespace ?? ""))
            .Where(type => type.GetConstructor(Type.EmptyTypes) is not null)
            .ToList();
        var vocabulary = new AuthoredVocabulary
        {
            Tags = new HashSet<string> { Tags.Zorvik },
            Layers = new Dictionary<string, int> { ["Default"] = 0 },
        };
        // A falling object leaves no mark on the porter by default, and so names his tag.
        var porter = new SceneObject("Porter", tag: Tags.Zorvik);

        var findings = new ContentLint(vocabulary)
            .Add("Fresh", [porter, .. kinds.Select(kind => new SceneObject(kind.Name) { Fresh(kind) })])
            .Run()
            .Where(finding => !finding.Problem.Contains("is required but", StringComparison.Ordinal));

        Assert.True(kinds.Count > 60);
        Assert.Empty(findings);
    }

    private static Component Fresh(Type kind) => (Component)Activator.CreateInstance(kind)!;
}
