/*
 * Checks how the container wires components that need each other, what it reports when a binding
 * is missing, and how long bound objects live. Hen takes its Egg through a field and Egg takes its
 * Hen through a method, then notes in OnCreate whether the pair was complete. The first test binds
 * plain factories, while the scene test goes through Farm, an installer that is loaded along with
 * its scene.
 */
namespace Quorvane.Engine.Tests.Injection;

public class ContainerTests
{
    [Fact]
    public void A_cycle_resolves_to_single_instances_and_no_hook_sees_a_half_injected_partner()
    {
        using var world = new TestWorld();
        world.Bind<Hen>(() => new Hen());
        world.Bind<Egg>(() => new Egg());

        var hen = world.Get<Hen>();

        Assert.Same(hen, hen.egg.hen);
        Assert.True(hen.egg.SawWholeHen);
        Assert.Null(hen.optional);
    }

    [Fact]
    public void A_missing_binding_names_itself_and_who_asked()
    {
        using var world = new TestWorld();

        // The object is inactive, so the failure comes from injection at spawning and doesn't wait
        // for activation.
        var failure = Assert.Throws<InvalidOperationException>(() =>
            world.Spawn(new SceneObject("Coop", active: false) { new Hen() }));

        Assert.Equal("Nothing is bound to Egg, which Hen on Coop asks for.", failure.Message);
    }

    [Fact]
    public void Eager_bindings_exist_unasked_and_per_scene_ones_end_with_their_scene()
    {
        using var world = new TestWorld();
        world.Finish(world.World.SceneLoader.Load(new SceneDefinition("Farm", () => [new("Wiring") { new Farm() }])));
        var hen = Assert.Single(world.World.Scene.FindAll<Hen>());

        world.Finish(world.World.SceneLoader.Load(new SceneDefinition("Empty", () => [])));

        Assert.Same(hen, world.Get<Hen>());
        Assert.False(hen.IsDestroyed);
        Assert.True(hen.egg.IsDestroyed);
        // Egg's binding went with its scene, so asking throws instead of handing back the
        // destroyed egg that the hen still refers to.
        Assert.Throws<InvalidOperationException>(world.Get<Egg>);
    }

    private sealed class Hen : Component
    {
        [Inject] public Egg egg = null!;
        [Inject(Optional = true)] public IFormattable? optional = null;
    }

    private sealed class Egg : Component
    {
        public Hen hen = null!;

        public bool SawWholeHen { get; private set; }

        [Inject]
        public void Inject(Hen mother) => hen = mother;

        /// <summary>
        /// Must run after both sides are injected: any earlier, hen would be null or its egg not
        /// yet this one.
        /// </summary>
        protected override void OnCreate() => SawWholeHen = hen.egg == this;
    }

    private sealed class Farm : Installer
    {
        public override void InstallBindings()
        {
            Container.Bind<Hen>().ToTemplate(new(() => new("Hen") { new Hen() })).Eager();
            Container.Bind<Egg>().ToTemplate(new(() => new("Egg") { new Egg() })).PerScene();
        }
    }
}
