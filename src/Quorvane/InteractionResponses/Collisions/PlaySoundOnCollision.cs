/*
 * Hands each impact's point to the inherited PlayContact, which drops repeats under playOnce;
 * StringValue overwrites the inherited audioName.
 */
using Quorvane.Game.Data;

namespace Quorvane.Game.Interaction;

/// <summary>Sounds where its object hits something.</summary>
public sealed class PlaySoundOnCollision : ContactSound, IOnCollision, IModificableString
{
    public string StringValue { set => audioName = value; }

    public void DoOnCollision(Collision collision) => PlayContact(collision.Point);
}
