/*
 * Counts portions per liquid and announces each pour and each emptying. Fill raises the count,
 * then runs the IOnFill responses on the same object, then raises OnFill, so its listeners also
 * see what those responses changed, such as the colour. GetColor reads the renderer, which holds
 * the only current colour.
 */
using Quorvane.Game.Audio;

namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IFillable"/>
public sealed class Fillable : Component, IFillable
{
    /// <summary>Puzzles read the counts in this order, as the digits of a code.</summary>
    public List<FillItem> fillEvents = [];

    [Sound] public string soundToPlayOnUnfill = "EmptyLiquid";
    public Color startColor;
    [Required] public MeshRenderer liquidRenderer = null!;

    [Inject] private IAudioProvider audioProvider = null!;

    public event Action<string>? OnFill;

    public event Action? OnUnFill;

    public List<FillItem> FillEvents
    {
        get => fillEvents;
        set => fillEvents = value;
    }

    public Color StartColor => startColor;

    /// <summary>
    /// The first match wins, so of two entries with one name only the earlier is counted.
    /// </summary>
    public FillItem? FindLiquid(string fillEventName) =>
        fillEvents.Find(liquid => liquid.fillEventName == fillEventName);

    public void Fill(string fillEventName)
    {
        Log.Info($"Fill event {fillEventName}");
        // An empty or unknown name skips both the count and the responses.
        if (fillEventName != "" && FindLiquid(fillEventName) is { } liquid)
        {
            liquid.count++;
            foreach (var response in Owner.GetAll<IOnFill>())
                response.DoOnFill(fillEventName);
        }

        OnFill?.Invoke(fillEventName);
    }

    public void UnFill()
    {
        // Counts of 2, 0, 1 become 0, 0, 0 before OnUnFill is raised, so its listeners find the
        // vessel already empty.
        fillEvents.ForEach(static liquid => liquid.count = 0);
        liquidRenderer.Color = startColor;
        if (soundToPlayOnUnfill != "")
            audioProvider.PlaySound(soundToPlayOnUnfill);

        OnUnFill?.Invoke();
    }

    public Color GetColor() => liquidRenderer.Color;
}
