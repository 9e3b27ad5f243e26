/*
 * Moves a slider between two marker positions and switches particles and hand-held objects on and
 * off. SliderIn and SliderOut share Slide, which starts the movement and its sound together. The
 * slider starts at the outside marker and slides back there whenever its owner is resurrected.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Utils.Extensions;

namespace VKR.Game.IA.Enemy.Abilities;

/// <summary>The props that Zorvik's clips slide, show and hide through their events.</summary>
public sealed class ZorvikObjectsAnimationManager : Component
{
    private const int SpecialObjectOdds = 50;

    /// <summary>Without one, sliding does nothing.</summary>
    public SceneObject? slider;

    [Required] public Transform sliderInsideTransform = null!;
    [Required] public Transform sliderOutsideTransform = null!;
    public float sliderMoveTime;
    [Sound] public string sliderAudioName = "";
    public SceneObject? freezeParticles;
    public List<SceneObject> objectsOnHand = [];

    /// <summary>Drawn from instead, one time in fifty.</summary>
    public List<SceneObject> spetialObjectsOnHand = [];

    [Inject] private IAudioProvider audioProvider = null!;

    public void SliderIn() => Slide(sliderInsideTransform);

    public void SliderOut() => Slide(sliderOutsideTransform);

    public void EnableFreezeParticles()
    {
        freezeParticles?.SetActive(true);
        freezeParticles?.Require<ParticleEmitter>().Play();
    }

    public void DisableFreezeParticles() => freezeParticles?.SetActive(false);

    public void ActiveObjectOnHand()
    {
        var choice = World.Random.Range(0, SpecialObjectOdds) == 0 ? spetialObjectsOnHand : objectsOnHand;
        // Nothing shown earlier is hidden here, so calling this twice without InactiveObjectOnHand
        // in between can leave two objects visible.
        choice.PickOrDefault(World.Random)?.SetActive(true);
    }

    public void InactiveObjectOnHand()
    {
        // Which object was drawn is not remembered, so both lists are hidden whole.
        foreach (var held in objectsOnHand.Concat(spetialObjectsOnHand))
            held.SetActive(false);
    }

    protected override void OnStart()
    {
        // Placed at once, without sound. The rotation is set only here, as later slides change
        // just the position.
        slider?.Transform.SetPose(sliderOutsideTransform.Position, sliderOutsideTransform.Rotation);
        this.ListenTo<IKillable>(life => life.OnBeResurrected += SliderOut, life => life.OnBeResurrected -= SliderOut);
    }

    private void Slide(Transform end)
    {
        if (slider is null)
            return;

        // The marker's position is read once, when the slide starts.
        slider.Transform.TweenPosition(end.Position, sliderMoveTime);
        audioProvider.Play3DSoundAtTransform(sliderAudioName, slider.Transform);
    }
}
