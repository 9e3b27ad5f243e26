/*
 * Builds, within one constructor, the linked assets that the hints book shows: items and puzzles
 * whose names and texts are term keys, with icons drawn from shape functions and location pictures
 * painted from plans. Assets point at one another by reference, so the order of construction
 * matters: an item or puzzle must exist before the puzzle that lists it, and Data, which wraps
 * them for the book, comes last. HintsRoom makes one instance and uses the same objects for its
 * props and cheats, while HintsWiring registers Data as a resource.
 */
using Maze.Content.Screens;
using Quorvane.Data;
using Quorvane.Data.Hints;
using static Maze.Content.Screens.Pen;

namespace Quorvane.Showcase.Stations.Hints;

/// <summary>
/// The book's data: the key and the strongbox of the hints room, the egg gun and its targets, and the switches of the
/// reactors' room, each located by a plan of the wing with its room marked.
/// </summary>
public sealed class HintsCatalogue
{
    /// <summary>
    /// These are term keys, not shown text. Each needs a row in HintsTerms.Rows, and KeyName also
    /// labels the key's Selectable in the room.
    /// </summary>
    public const string KeyName = "showcase_item_key", KeyText = "showcase_item_key_text";
    public const string GunName = "showcase_item_gun", GunText = "showcase_item_gun_text";
    public const string BoxName = "showcase_puzzle_box", BoxText = "showcase_puzzle_box_text";
    public const string SwitchesName = "showcase_puzzle_switches", SwitchesText = "showcase_puzzle_switches_text";
    public const string TargetsName = "showcase_puzzle_targets", TargetsText = "showcase_puzzle_targets_text";

    public HintsCatalogue()
    {
        Key = new ItemDataAsset
        {
            itemName = KeyName,
            itemDescription = KeyText,
            hasCheats = true,
            icon = Icon("Key icon", p => Union(Ring(p, -0.45f, 0, 0.3f, 0.09f), Box(p, 0.25f, 0, 0.45f, 0.08f), Box(p, 0.55f, -0.15f, 0.07f, 0.15f))),
            locations = [Place("Hints room", Station("Hints")), Place("The table", Spot(0.2f, 0.55f))],
        };
        Gun = new ItemDataAsset
        {
            itemName = GunName,
            itemDescription = GunText,
            icon = Icon("Gun icon", p => Union(Box(p, 0, 0.2f, 0.7f, 0.18f), Box(p, -0.35f, -0.2f, 0.14f, 0.35f))),
            locations = [Place("Gun room", Station("Gun"))],
        };
        // Built before Strongbox, which puts this reference in its puzles list; read any earlier,
        // the property would still be null.
        Switches = new PuzleDataAsset
        {
            puzleName = SwitchesName,
            puzleDescription = SwitchesText,
            icon = Icon("Switches icon", p => Union(Box(p, -0.5f, 0, 0.14f, 0.4f), Box(p, 0, 0, 0.14f, 0.4f), Box(p, 0.5f, 0, 0.14f, 0.4f))),
            locations = [new("Reactors room", Station("Reactors"))],
        };
        Targets = new PuzleDataAsset
        {
            puzleName = TargetsName,
            puzleDescription = TargetsText,
            icon = Icon("Targets icon", p => Union(Ring(p, 0, 0, 0.75f, 0.1f), Disc(p, 0, 0, 0.3f))),
            items = [Gun],
            locations = [new("Gun room", Station("Gun"))],
        };
        // Ties the graph together: the page lists Key as a needed item and Switches as a related
        // puzzle, so both must be assigned above.
        Strongbox = new PuzleDataAsset
        {
            puzleName = BoxName,
            puzleDescription = BoxText,
            hasCheats = true,
            icon = Icon("Strongbox icon", p => Box(p, 0, 0, 0.7f, 0.55f).Without(Disc(p, 0, 0, 0.18f))),
            items = [Key],
            puzles = [Switches],
            locations = [new("Hints room", Station("Hints")), new("By the back wall", Spot(0.8f, 0.85f))],
        };
        // Key and Strongbox stay first in their lists, because HintsRoom.Play opens entry 0 of
        // each tab and expects their pages. Both name the mat's event as the one that unlocks
        // their cheat.
        Data = new HintsDataAsset
        {
            items =
            [
                new HintItemData { itemData = Key, eventsToUnlockCheat = [HintsRoom.MatStepped] },
                new HintItemData { itemData = Gun },
            ],
            puzles =
            [
                new HintPuzleData { puzleData = Strongbox, eventsToUnlockCheat = [HintsRoom.MatStepped] },
                new HintPuzleData { puzleData = Switches },
                new HintPuzleData { puzleData = Targets },
            ],
        };
    }

    public ItemDataAsset Key { get; }

    public ItemDataAsset Gun { get; }

    public PuzleDataAsset Strongbox { get; }

    public PuzleDataAsset Switches { get; }

    public PuzleDataAsset Targets { get; }

    public HintsDataAsset Data { get; }

    private static Sprite Icon(string name, Func<Vector2, float> shape) => Sprite.Shape(name, shape, 96);

    /// <summary>
    /// Items take their locations wrapped in spawn data, whereas puzzles list the location asset
    /// itself, hence the plain new(...) in the puzzle entries.
    /// </summary>
    private static ItemSpawnLocationData Place(string name, Sprite picture) => new() { locationAsset = new(name, picture) };

    /// <summary>A plan of the wing: the corridor along the bottom and a room above it for each station, this one lit.</summary>
    private static Sprite Station(string name)
    {
        var stations = StationList.Create();
        // The name must equal a station's Name exactly. With no match the index is -1 and the plan
        // is drawn with no room lit.
        var index = stations.ToList().FindIndex(station => station.Name == name);
        var count = stations.Count;
        return Sprite.Painted("Plan of " + name, 180, 104, uv =>
        {
            // Stretches the picture so that each room is one unit wide: the whole part is the
            // room's index and the fraction the place within it. With 10 stations, uv.X = 0.25
            // gives x = 2.5, the middle of room 2.
            var x = uv.X * count;
            var inRoom = uv.Y > 0.3f && uv.Y < 0.95f && x % 1 > 0.06f && x % 1 < 0.94f;
            var corridor = uv.Y > 0.06f && uv.Y < 0.26f;
            return (int)x == index && inRoom ? Palette.Brass
                : inRoom || corridor ? Palette.FadedPaper.Faded(0.5f)
                : Palette.Night.Faded(0.8f);
        });
    }

    /// <summary>A room's plan with the spot marked where the thing lies, the doorway at the bottom.</summary>
    private static Sprite Spot(float across, float deep) => Sprite.Painted($"Spot {across} {deep}", 180, 104, uv =>
    {
        var inRoom = uv.X > 0.2f && uv.X < 0.8f && uv.Y > 0.05f && uv.Y < 0.95f;
        // Across and deep are fractions of the room's rectangle, so Spot(0.2, 0.55) lands at
        // (0.32, 0.545). Scaling x by 1.73, about 180 / 104, measures in picture heights and keeps
        // the mark round.
        var spot = Vector2.Distance(new Vector2(0.2f + across * 0.6f, 0.05f + deep * 0.9f) * new Vector2(1.73f, 1), uv * new Vector2(1.73f, 1)) < 0.09f;
        // The spot is tested first, or the floor's colour would cover it.
        return spot ? Palette.Warning : inRoom ? Palette.FadedPaper.Faded(0.5f) : Palette.Night.Faded(0.8f);
    });
}
