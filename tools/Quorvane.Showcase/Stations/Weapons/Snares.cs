using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Interaction.Weapons;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// The traps of the weapons' rooms: steel jaws that snap shut on a leg, and a live plate that throws sparks. What a
/// catch does to the one caught is his own affair; these only spring, and show it.
/// </summary>
public static class Snares
{
    /// <summary>Jaws as the player lays them, from the trap button.</summary>
    public static Template Laid { get; } = new(() => Jaws("Laid jaws", Vector3.Zero));

    /// <summary>Set, they lie open on the floor; sprung, they stand shut.</summary>
    public static SceneObject Jaws(string name, Vector3 at)
    {
        var open = new SceneObject("Open")
        {
            new MeshRenderer(
                Join(
                    Torus(0.26f, 0.018f, 20).At(0, 0.02f, 0).Of(BlackIron),
                    Many(14, tooth => Tooth(tooth, 14, 0.23f).Turned(pitch: 90)).Of(Steel),
                    Cylinder(0.07f, 0.03f, 12).Of(Brass)).ToMesh(),
                PropAtlas.Material),
        };
        var shut = new SceneObject("Shut", active: false)
        {
            new MeshRenderer(
                Join(
                    Torus(0.2f, 0.02f, 20).Turned(pitch: 90).At(0, 0.2f, 0).Of(BlackIron),
                    Many(10, tooth => Tooth(tooth, 10, 0.17f).At(0, 0.2f, 0)).Of(Steel),
                    Cylinder(0.07f, 0.03f, 12).Of(Brass)).ToMesh(),
                PropAtlas.Material),
        };
        return Volume(name, at, open, shut, SoundNames.Slap);

        // A tooth on the ring, pointing at its middle: the ring stands in the xy plane.
        static Shape Tooth(int index, int count, float radius)
        {
            var angle = 360f * index / count;
            return Block(0.02f, 0.06f, 0.012f).At(0, radius - 0.06f, 0).Turned(roll: angle);
        }
    }

    /// <summary>A copper plate on the floor that sparks as it springs.</summary>
    public static SceneObject Plate(string name, Vector3 at, out ParticleEmitter sparks)
    {
        sparks = new ParticleEmitter
        {
            playOnEnable = false,
            loops = false,
            duration = 0.4f,
            rate = 80,
            burst = 60,
            spread = 70,
            lifetime = (0.3f, 0.8f),
            speed = (1.5f, 3.5f),
            size = (0.02f, 0.05f),
            drag = 1,
            acceleration = new Vector3(0, -6, 0),
            color = Color.Hex(0x9FD8FF),
        };
        var live = new SceneObject("Live")
        {
            new MeshRenderer(
                Join(
                    Block(0.9f, 0.02f, 0.9f, 0.005f).Of(Copper),
                    Many(4, coil => Cylinder(0.04f, 0.05f, 8).At(coil % 2 == 0 ? -0.38f : 0.38f, 0, coil < 2 ? -0.38f : 0.38f))
                        .Of(Brass)).ToMesh(),
                PropAtlas.Material),
            new SceneObject("Lamp", new(0.38f, 0.08f, 0.38f))
            {
                new MeshRenderer(Sphere(0.03f, 8).ToMesh(), Glows.Steady) { castsShadows = false, Color = Color.Hex(0x9FD8FF) },
            },
        };
        var spent = new SceneObject("Spent", active: false)
        {
            new MeshRenderer(Block(0.9f, 0.02f, 0.9f, 0.005f).Of(Soot).ToMesh(), PropAtlas.Material),
        };
        var plate = Volume(name, at, live, spent, SoundNames.SwitchOn);
        plate.Add(new SceneObject("Sparks", new(0, 0.05f, 0)) { sparks });
        plate.Add(new PlayParticleSystemOnTrappableEnter { ps = sparks });
        return plate;
    }

    /// <summary>
    /// A solid skin over a plate, where a charge strikes it: the plate's volume is a trigger, which a charge flies through.
    /// </summary>
    public static SceneObject Struck() => new("Skin")
    {
        new BoxCollider { Center = new(0, 0.01f, 0), Size = new(0.9f, 0.02f, 0.9f) },
    };

    /// <summary>
    /// A catch hides what it was and shows what it became. The volume is left to triggers alone, so that neither sight
    /// nor the navigation mesh takes it for a wall.
    /// </summary>
    private static SceneObject Volume(string name, Vector3 at, SceneObject set, SceneObject sprung, string sound)
    {
        var point = new SceneObject("Point", new(0, 0.1f, 0));
        return new SceneObject(name, at, layer: Layers.IgnoreRays)
        {
            new BoxCollider { Center = new(0, 0.5f, 0), Size = new(1, 1, 1), IsTrigger = true },
            new Trap { hideObjectWhenTrap = true, graphics = [set] },
            new TrapOnTrappableEnter { explosionPoint = point.Transform },
            new ActiveObjectOnTrappableEnter { objectToActive = sprung },
            new PlaySoundOnTrappableEnter { soundName = sound },
            point,
            set,
            sprung,
        };
    }
}
