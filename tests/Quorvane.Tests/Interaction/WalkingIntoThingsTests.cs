/*
 * Walks a real player into triggers and colliders by holding movement keys, and checks what that
 * contact sets off. The player starts at the origin and W leads along +z, so each object is placed
 * on that line and the time a key is held decides how far the player gets.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Interaction;

public class WalkingIntoThingsTests : PlayerInteractionTest
{
    [Fact]
    public void A_coin_pack_flies_to_the_player_and_pays_once()
    {
        var room = World.Spawn(new SceneObject("Room", new Vector3(10, 0, 0)));
        var provider = World.Spawn(new CollectablesProvider { collectables = [Coin("Coin"), Coin("CoinPack")] });
        World.Spawn(new CollectablesFactory { provider = provider }).Populate(
        [
            new() { collectableName = "Coin", amount = 1, position = new Vector3(5, 0.6f, 0), parent = room.Transform },
            new() { collectableName = "Gem", parent = room.Transform },
            new()
            {
                collectableName = "CoinPack",
                amount = 5,
                position = new Vector3(0, 0.6f, 2),
                parent = room.Transform,
            },
        ]);
        Assert.Equal(["Coin", "CoinPack"], room.Children.Select(child => child.Name));
        var pack = room.Children[1];
        pack.Require<Collectable>().OnCollect += amount => Journal.Add($"{amount}");
        Events.Listen("Paid", () => Journal.Add($"active {pack.IsActive}"));

        World.Input.Press(Key.W);
        World.RunUntil(() => World.Sounds.Contains("Clink"), timeout: 2);
        // The sound comes on contact, but the payment only after a flight of 0.25 seconds. The
        // further walk forth and back passes the same place again, and the journal must still hold
        // a single payment.
        Near.Equal(0.25f, World.RunUntil(() => Journal.Count > 0));
        World.Hold(0.5f, Key.W);
        World.Hold(1.5f, Key.S);

        // The "Paid" event comes after OnCollect, and by then the pack has been switched off.
        Assert.Equal(["5", "active False"], Journal);
        Near.Equal(new Vector3(0, 0.6f, 1.35f), pack.Transform.Position, 0.15f);

        static Template<Collectable> Coin(string name) => new(() => new SceneObject(name)
        {
            new SphereCollider { Radius = 0.5f, IsTrigger = true },
            new Collectable { collectableName = name, disableOnCollect = true },
            new CollectOnTriggerEnter { audioName = "Clink" },
            new AchieveEventOnCollect { eventToAchieve = "Paid" },
        });
    }

    [Fact]
    public void A_mat_is_pressed_while_the_player_stands_on_it()
    {
        Start(new SceneObject("Mat", new Vector3(0, 0.5f, 6))
        {
            new BoxCollider { IsTrigger = true },
            new CheckableEventEnabledOnTriggerStay { eventToAchieveOnTriggerStay = "Pressed" },
            new InteractOnPlayerTriggerEnter { interactable = Usable(new Response(Note("used"))) },
            new PlaySoundByTagOnTriggerEnter { tagToDetect = Tags.Player, audioName = "Creak" },
        });
        NoteEvents("Pressed");

        // Three seconds carry the player over the mat and off its far side, so the event is first
        // achieved and then failed, while the use and the sound happen once, on entry.
        World.Hold(3, Key.W);

        Assert.Equal(["+Pressed", "used", "-Pressed"], Journal);
        Assert.Single(World.Sounds, "Creak");
    }

    [Fact]
    public void A_door_lets_the_player_through_only_while_it_moves()
    {
        var door = new InteractableOpenClose { openingTime = 1.5f, applyPositionMotion = false };
        Start(new SceneObject("Door", new Vector3(0, 1, 1.5f))
        {
            new BoxCollider { Size = new Vector3(4, 2, 0.1f) },
            door,
            new DisableCollisionWithPlayerDuringAction(),
        });
        var body = Player.PlayerMovement.CharacterController.Transform;

        // The opening is not awaited, because the player has to cross while it runs. With position
        // motion off the door stays where it is, so only the lifted collision lets the player by.
        // On the way back the door is at rest and blocks: its far face is at 1.5 + 0.05 = 1.55,
        // and the player's centre stops about 0.2 beyond.
        var opening = door.Interact();
        World.Hold(1, Key.W);
        World.Finish(opening);
        World.Hold(2, Key.S);

        Near.Equal(1.75f, body.Position.Z, 0.1f);
    }
}
