using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Who it is that touches a trigger, told from the other collider of the contact.</summary>
public static class Contacts
{
    extension(Collider other)
    {
        /// <summary>The player, if this is their walking body; a hand or a held item is not.</summary>
        public IPlayer? Player =>
            other.Owner.Get<CharacterController>() is null ? null : other.Owner.GetInParents<IPlayer>();

        public bool HasTag(string tag) => other.Owner.Tag == tag;
    }
}
