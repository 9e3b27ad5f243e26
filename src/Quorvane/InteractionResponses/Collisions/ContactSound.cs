namespace Quorvane.Game.Interaction;

/// <summary>A sound of contact that enemies may hear, played at every contact or at the first only.</summary>
public abstract class ContactSound : NoisySound
{
    public bool playOnce;

    private bool played;

    protected void PlayContact(Vector3 point)
    {
        if (playOnce && played)
            return;

        played = true;
        PlayAt(point);
    }
}
