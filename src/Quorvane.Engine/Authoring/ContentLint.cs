/*
 * Checks authored content in two stages. The Add methods queue sources, and Run then takes them
 * from the queue, builds their object trees and walks them down through components and data, using
 * MemberPlan to learn which members matter. Templates found on the way join the same queue.
 * Sounds, terms, layers and clips are judged on the spot, while tags and events are gathered in
 * lists and judged once the queue is empty, because their counterpart may sit in a source read
 * later. Add everything before calling Run, since what it gathers stays in the instance's fields.
 */
using System.Collections;
using System.Reflection;

namespace Quorvane.Engine.Authoring;

/// <summary>
/// Reads the authored settings of scenes and templates without spawning them, and reports each name that leads
/// nowhere and each required reference left unset, with the object's path. A template that a setting holds is read
/// too, once. What code does by name at run time can't be seen here; the vocabulary says what it adds.
/// </summary>
public sealed class ContentLint(AuthoredVocabulary vocabulary)
{
    /// <summary>How many templates deep the lint follows settings that hold templates.</summary>
    private const int MaxDepth = 8;

    /// <summary>
    /// Holds builders rather than built trees, so nothing is built before Run reaches it.
    /// </summary>
    private readonly Queue<Source> pending = new();
    /// <summary>
    /// Compares by identity, so two separate templates with equal content are both read, while
    /// templates that hold one another can't keep the queue going forever.
    /// </summary>
    private readonly HashSet<Template> queued = new(ReferenceEqualityComparer.Instance);
    private readonly List<LintFinding> findings = [];
    private readonly HashSet<string> carriedTags = [];
    /// <summary>
    /// Waits for the end of Run, as an object that carries the tag may turn up in a later source.
    /// </summary>
    private readonly List<(Site Site, string Tag)> namedTags = [];
    private readonly List<(Site Site, string Event)> achieved = [];
    private readonly List<(Site Site, string Event)> watched = [];

    public ContentLint Add(SceneDefinition scene)
    {
        pending.Enqueue(new Source(scene.Name, scene.Build, 0));
        return this;
    }

    public ContentLint Add(string name, Template template)
    {
        Enqueue(name, template, 0);
        return this;
    }

    /// <summary>Objects as they are, spawned or not, such as a level that code has built.</summary>
    public ContentLint Add(string name, params IEnumerable<SceneObject> roots)
    {
        // Copies the sequence now, so that a lazy one is run through once; the objects themselves
        // are read as they stand when Run gets to them.
        List<SceneObject> read = [.. roots];
        pending.Enqueue(new Source(name, () => read, 0));
        return this;
    }

    /// <summary>Every public static template and scene that the assembly's types hold.</summary>
    public ContentLint AddAll(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static;
        // Reflection can't read static members of a type whose generic parameters are still open.
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            // Wraps reading in a delegate, so that a getter runs only if its declared type matches
            // below; indexers are left out because they need arguments.
            var members = type.GetProperties(Statics).Where(property => property.GetIndexParameters().Length == 0)
                .Select(property => (property.Name, Type: property.PropertyType, Read: (Func<object?>)(() =>
                    property.GetValue(null))))
                .Concat(type.GetFields(Statics).Select(field =>
                    (field.Name, Type: field.FieldType, Read: (Func<object?>)(() => field.GetValue(null)))));
            foreach (var (name, memberType, read) in members)
            {
                // Goes by the declared type: exactly SceneDefinition for a scene, Template or a
                // subclass for a template. A member declared as object is passed over, whatever it
                // holds.
                if (memberType == typeof(SceneDefinition) && read() is SceneDefinition scene)
                    Add(scene);
                else if (typeof(Template).IsAssignableFrom(memberType) && read() is Template template)
                    Add($"{type.Name}.{name}", template);
            }
        }

        return this;
    }

    /// <summary>Reads all that was added, and whatever it leads to; each fault is reported once.</summary>
    public IReadOnlyList<LintFinding> Run()
    {
        // Reading a source may add more to the queue, so this runs until nothing new turns up.
        while (pending.TryDequeue(out var source))
        {
            foreach (var root in source.Build())
                Read(source, root);
        }

        foreach (var (site, tag) in namedTags.Where(named => !Carried(named.Tag)))
            Report(site, $"names the tag \"{tag}\", which no object carries");

        // Events are matched across all sources: one achieved in one scene and watched in another
        // satisfies both checks. The vocabulary is asked last, for the half that code supplies.
        var raised = achieved.Select(one => one.Event).ToHashSet();
        var seen = watched.Select(one => one.Event).ToHashSet();
        foreach (var (site, name) in watched.Where(one => !raised.Contains(one.Event)))
        {
            if (!vocabulary.EventsAchievedByCode.Contains(name))
                Report(site, $"watches the checkable event \"{name}\", which nothing achieves");
        }

        foreach (var (site, name) in achieved.Where(one => !seen.Contains(one.Event)))
        {
            if (!vocabulary.EventsWatchedByCode.Contains(name))
                Report(site, $"achieves the checkable event \"{name}\", which nothing watches");
        }

        // The source is left out of the key, so the same problem at the same path in two sources
        // is listed once, under the source where it was found first.
        return [.. findings.DistinctBy(finding => (finding.Path, finding.Problem))];
    }

    private bool Carried(string tag) => carriedTags.Contains(tag) || vocabulary.TagsGivenByCode.Contains(tag);

    private void Enqueue(string name, Template template, int depth)
    {
        // Added templates have depth 0, so those at depth 8 are still read and those at 9 are
        // dropped. Depth is tested first, so a dropped template isn't marked as queued.
        if (depth <= MaxDepth && queued.Add(template))
            pending.Enqueue(new Source(name, () => [template.Build()], depth));
    }

    private void Read(Source source, SceneObject tree)
    {
        if (tree.Tag.Length > 0)
        {
            // Counts even an unknown tag as carried, so that a setting which looks for it isn't
            // reported as well.
            carriedTags.Add(tree.Tag);
            if (!vocabulary.Tags.Contains(tree.Tag))
                findings.Add(new(source.Name, tree.Path, $"carries the unknown tag \"{tree.Tag}\""));
        }

        if (!vocabulary.Layers.Values.Contains(tree.Layer))
            findings.Add(new(source.Name, tree.Path, $"is on layer {tree.Layer}, which does not exist"));

        foreach (var component in tree.Components)
        {
            var site = new Site(source, component, component.GetType().Name);
            // Starts a fresh visited set per component, so data that two components share is read
            // for both and reported at both paths.
            ReadMembers(site, component, []);
            if (component is Animator animator)
                CheckGraph(site, animator);
        }

        foreach (var child in tree.Children)
            Read(source, child);
    }

    private void ReadMembers(Site site, object holder, HashSet<object> visited)
    {
        // Stops data that refers back to itself from recursing without end. Value types are boxed
        // anew on reading, and a cycle has to pass through a reference type anyway.
        if (!holder.GetType().IsValueType && !visited.Add(holder))
            return;

        foreach (var member in MemberPlan.For(holder.GetType()))
        {
            var value = member.Read(holder);
            // The member path grows with nesting: the type name first, then a further ".name" per
            // step down.
            var at = site with { Member = $"{site.Member}.{member.Name}" };
            if (member.IsRequired)
                CheckSet(at, value);

            if (member.Names is { } kind)
                CheckNames(at, kind, value);

            foreach (var template in member.HoldsTemplates ? Items(value).OfType<Template>() : [])
                Enqueue($"{site.Source.Name} > {site.Path} {at.Member}", template, site.Source.Depth + 1);

            foreach (var nested in member.HoldsAuthoredData ? Items(value).OfType<object>().Where(IsData) : [])
                ReadMembers(at, nested, visited);
        }
    }

    /// <summary>
    /// Needed because a member declared as an interface or abstract class may turn out to hold one
    /// of these, which are read elsewhere or not at all.
    /// </summary>
    private static bool IsData(object value) => value is not (Component or SceneObject or Template or Delegate);

    private void CheckSet(Site site, object? value)
    {
        // An empty list or an empty string passes as set; text is kept out of the entry check
        // because it is itself a sequence of characters.
        if (value is null)
            Report(site, "is required but not set");
        else if (value is IEnumerable entries and not string)
        {
            var index = 0;
            foreach (var entry in entries)
            {
                if (entry is null)
                    Report(site, $"is required but its entry {index} is not set");

                index++;
            }
        }
    }

    private void CheckNames(Site site, NameAttribute kind, object? value)
    {
        // A layer given by number is settled here; one given by name goes on to the switch below.
        if (kind is LayerAttribute && value is int layer)
        {
            if (!vocabulary.Layers.Values.Contains(layer))
                Report(site, $"names layer {layer}, which does not exist");

            return;
        }

        foreach (var name in value is string one ? [one] : Items(value).OfType<string>())
        {
            if (name.Length == 0)
                continue;

            // A known name matches no guarded case and drops out without a report. The cases with
            // Gives or Achieves must precede the plain ones of the same type, which would
            // otherwise take them.
            switch (kind)
            {
                case SoundAttribute when !vocabulary.Sounds.Contains(name):
                    Report(site, $"names the sound \"{name}\", which the mixer lacks");
                    break;
                case TermAttribute when !vocabulary.Terms.Contains(name):
                    Report(site, $"names the term \"{name}\", which is not translated");
                    break;
                case ClipAttribute clip:
                    CheckClip(site, clip, name);
                    break;
                case TagAttribute { Gives: true }:
                    carriedTags.Add(name);
                    if (!vocabulary.Tags.Contains(name))
                        Report(site, $"gives the unknown tag \"{name}\"");

                    break;
                case TagAttribute:
                    namedTags.Add((site, name));
                    break;
                case LayerAttribute when !vocabulary.Layers.ContainsKey(name):
                    Report(site, $"names the layer \"{name}\", which does not exist");
                    break;
                case CheckableEventAttribute { Achieves: true }:
                    achieved.Add((site, name));
                    break;
                case CheckableEventAttribute:
                    watched.Add((site, name));
                    break;
            }
        }
    }

    private void CheckClip(Site site, ClipAttribute clip, string name)
    {
        // A named field may hold the animator itself or another component, from which the search
        // then starts. If it is unset or holds anything else, no animator counts as near.
        var near = clip.Animator is { } field
            ? MemberPlan.Value(site.Component, field) switch
            {
                Animator animator => animator,
                Component other => NearestAnimator(other.Owner),
                _ => null,
            }
            : NearestAnimator(site.Component.Owner);
        if (near is null)
            Report(site, $"names the clip \"{name}\", but no animator is near");
        else if (near.graph?.Find(name) is null)
            Report(site, $"names the clip \"{name}\", which the animator of {near.Owner.Path} lacks");
    }

    /// <summary>
    /// Looks upwards before downwards, and includes inactive children, since a figure may be
    /// authored switched off.
    /// </summary>
    private static Animator? NearestAnimator(SceneObject owner) =>
        owner.GetInParents<Animator>() ?? owner.GetInChildren<Animator>(includeInactive: true);

    /// <summary>
    /// A graph's ways lead to its own states. Its clips' events are not checked here: a figure may share a graph whose
    /// states it never enters, and the engine warns of an event that nothing answers when it happens.
    /// </summary>
    private void CheckGraph(Site site, Animator animator)
    {
        if (animator.graph is not { } graph)
            return;

        // Transitions out of any state are kept apart from those of single states, so both lists
        // are joined.
        var ways = graph.States.SelectMany(state => state.Transitions).Concat(graph.FromAnyState);
        foreach (var way in ways.Where(way => graph.Find(way.To) is null))
            Report(site, $"has a transition to \"{way.To}\", which is not one of its states");
    }

    /// <summary>
    /// Lets callers treat a single value and a list alike: one template becomes a list of one. Text
    /// yields nothing, so CheckNames handles a lone string itself.
    /// </summary>
    private static IEnumerable Items(object? value) => value switch
    {
        null => Array.Empty<object>(),
        string => Array.Empty<object>(),
        IEnumerable many => many,
        _ => new[] { value },
    };

    /// <summary>
    /// The problem reads on from the member, as in: SoundSource.soundName names the sound "x",
    /// which the mixer lacks.
    /// </summary>
    private void Report(Site site, string problem) =>
        findings.Add(new(site.Source.Name, site.Path, $"{site.Member} {problem}"));

    private sealed record Source(string Name, Func<IEnumerable<SceneObject>> Build, int Depth);

    /// <summary>
    /// Nested data changes the member but keeps the component, so its faults are reported at the
    /// path of the object that owns it.
    /// </summary>
    private sealed record Site(Source Source, Component Component, string Member)
    {
        public string Path => Component.Owner.Path;
    }
}
