using Quorvane.Game.Environment;
using Quorvane.Game.IA;

namespace Quorvane.Game.Interaction;

/// <summary>The contact tests for the characters that the player shares the level with.</summary>
public static class CharacterContacts
{
    extension(Collider other)
    {
        /// <summary>The enemy whose brain sits on the collider's own object.</summary>
        public IAI? Enemy => other.Owner.Get<IAI>();

        /// <summary>The transport that the collider belongs to, whether it carries the player or not.</summary>
        public IPlayerTransporter? Transport => other.Owner.Get<IPlayerTransporter>();
    }
}
