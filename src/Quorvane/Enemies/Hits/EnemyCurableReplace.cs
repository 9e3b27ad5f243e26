/*
 * Turns a cure into a one-time swap of creatures. Cure marks the enemy as dead, stops its brain
 * and plays the sound at once, then Replace runs unawaited through the scaling and puts the new
 * creature where the old one stood.
 */
using Quorvane.Game.Audio;
using Quorvane.Utils;
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Once cured, the enemy swells, shrinks away, and leaves another creature in its place.</summary>
public sealed class EnemyCurableReplace : Component, IEnemyCurable
{
    /// <summary>Its root needs a walker.</summary>
    [Required] public Template prefabToReplace = null!;

    [Sound] public string cureAudioName = "";
    public bool canCure = true;

    [Inject] private IQuorvaneFactory factory = null!;
    [Inject] private IAudioProvider audioProvider = null!;

    public void Cure()
    {
        if (!canCure)
            return;

        // Cleared before the tweens start, so a second cure during them cannot produce a second
        // creature.
        canCure = false;
        Owner.Get<IKillable>()?.IsAlive = false;
        Owner.Require<IAI>().StopAI();
        audioProvider.Play3DSoundAtPosition(cureAudioName, Transform.Position);
        Replace().Forget();
    }

    private async Task Replace()
    {
        await Tweens.Sequence(this)
            .Append(Transform.TweenScale(new Vector3(1.2f), 0.1f))
            .Append(Transform.TweenScale(new Vector3(0.5f), 0.1f))
            .DOAsync();
        // The object may be destroyed during the 0.2 s of scaling, and then nothing is spawned.
        if (IsDestroyed)
            return;

        var replacement = factory.InstantiatePrefab(prefabToReplace);
        replacement.Require<IEnemyWalker>().MoveToTransformInstant(Transform);
        Owner.SetActive(false);
        await replacement.Transform.PunchScale(new Vector3(0.3f), 0.2f).DOAsync();
    }
}
