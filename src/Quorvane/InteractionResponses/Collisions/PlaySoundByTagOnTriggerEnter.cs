namespace Quorvane.Game.Interaction;

/// <summary>Sounds when something with a tag enters its trigger volume.</summary>
public sealed class PlaySoundByTagOnTriggerEnter : ContactSound, ITriggerEnterListener
{
    [Tag] public string tagToDetect = "";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == tagToDetect)
            PlayContact(Transform.Position);
    }
}
