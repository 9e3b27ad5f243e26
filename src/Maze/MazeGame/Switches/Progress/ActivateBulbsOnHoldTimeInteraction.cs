/*
 * Turns the progress of a hold into a number of lit bulbs, counted from the front of the list. An
 * update only ever lights more bulbs; start, finish and reset put the whole row out, so that the
 * next hold begins dark.
 */
using Quorvane.Game.Audio;

namespace Maze.Game;

public sealed class Bulb(MeshRenderer filter)
{
    public bool isOn { get; private set; }

    public void Show(bool on, Mesh mesh, Material material) =>
        (isOn, filter.Mesh, filter.Material) = (on, mesh, material);
}

/// <summary>Lights a row of bulbs one by one.</summary>
public sealed class ActivateBulbsOnHoldTimeInteraction : ProgressOnHoldTimeInteraction
{
    public List<Bulb> bulbs = [];
    [Required] public Mesh bulbOffMesh = null!;
    [Required] public Mesh bulbOnMesh = null!;
    [Required] public Material bulbOnMaterial = null!;
    [Required] public Material bulbOffMaterial = null!;
    [Sound] public string bulbOnSound = "";

    [Inject] private IAudioProvider audioProvider = null!;

    public override void UpdateProgress(float progress)
    {
        // With 4 bulbs, a progress of 0.4 gives 1.6 and so 2 lit. The clamp keeps a progress above
        // 1 from indexing past the list.
        var lit = Scalar.RoundToInt(bulbs.Count * Scalar.Clamp01(progress));
        for (var i = 0; i < lit; i++)
        {
            // Updates come repeatedly during a hold; skipping lit bulbs makes each one sound once.
            if (bulbs[i].isOn)
                continue;

            bulbs[i].Show(true, bulbOnMesh, bulbOnMaterial);
            audioProvider.PlaySound(bulbOnSound);
        }
    }

    public override void OnFinish() => SwitchOff();

    public override void OnReset() => SwitchOff();

    protected override void OnStart() => SwitchOff();

    private void SwitchOff() => bulbs.ForEach(bulb => bulb.Show(false, bulbOffMesh, bulbOffMaterial));
}
