namespace Quorvane.Desktop.Lighting;

/// <summary>
/// The light volume on the device. A new one is baked on other threads while frames go on with the old.
/// </summary>
internal sealed class BakedLighting : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly Log log;
    private GpuTexture amounts;
    private GpuTexture directions;
    private Func<LightVolume>? wanted;
    private Task<LightVolume>? baking;

    public BakedLighting(GraphicsDevice device, Log log)
    {
        (this.device, this.log) = (device, log);
        (amounts, directions) = (Upload(Volume.Amounts), Upload(Volume.Directions));
    }

    public LightVolume Volume { get; private set; } = LightVolume.Empty;

    /// <summary>Whether the last update put a new volume on the device.</summary>
    public bool HasArrived { get; private set; }

    public bool IsBaking => baking is not null;

    /// <summary>
    /// Replaces any request that has not begun, so scenery that keeps changing never builds up a queue.
    /// </summary>
    public void Bake(IReadOnlyList<Occluder> occluders, IReadOnlyList<Lamp> lamps) =>
        wanted = () => LightVolume.Bake(occluders, lamps);

    public void Clear()
    {
        Abandon();
        wanted = null;
        Show(LightVolume.Empty);
    }

    /// <summary>
    /// Without <paramref name="mayStart"/>, a bake that is wanted waits: its working arrays are the largest that the
    /// process makes, and on top of a floor's painting they would set its highest mark.
    /// </summary>
    public void Update(bool wait, bool mayStart = true)
    {
        HasArrived = false;
        do
        {
            if (baking is { } task && (task.IsCompleted || wait))
                Receive(task);

            if (baking is null && wanted is not null && (mayStart || wait))
                (baking, wanted) = (Task.Factory.StartNew(wanted, TaskCreationOptions.LongRunning), null);
        }
        while (wait && baking is not null);
    }

    /// <summary>
    /// Roughly how a small thing of that colour looks there, for what the surface shader doesn't draw.
    /// </summary>
    public Color Lit(Color color, Vector3 point, Atmosphere air) =>
        (color.Linear * (Volume.LightAt(point) * 0.6f + air.Ambient.Linear * 2)).Shown(color.A);

    public void Bind(int firstSlot)
    {
        amounts.Bind(firstSlot);
        directions.Bind(firstSlot + 1);
    }

    public void Dispose()
    {
        Abandon();
        DisposeTextures();
    }

    /// <summary>A bake that will not be shown still lets its directions go when it ends.</summary>
    private void Abandon()
    {
        baking?.ContinueWith(
            static task => task.Result.ReleaseDirections(),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion,
            TaskScheduler.Default);
        baking = null;
    }

    private void DisposeTextures()
    {
        amounts.Dispose();
        directions.Dispose();
    }

    private void Receive(Task<LightVolume> task)
    {
        baking = null;
        try
        {
            Show(task.GetAwaiter().GetResult());
        }
        catch (Exception exception)
        {
            log.Error("Baking the light", exception);
        }
    }

    private void Show(LightVolume volume)
    {
        if (volume == Volume)
            return;

        DisposeTextures();
        (Volume, HasArrived) = (volume, true);

        // The driver keeps a copy of each: the directions go first and are let go before the amounts are copied, so
        // that three of these arrays are held at once, not four.
        directions = Upload(volume.Directions);
        volume.ReleaseDirections();
        amounts = Upload(volume.Amounts);
    }

    private GpuTexture Upload(ReadOnlySpan<Pixel> cells) =>
        GpuTexture.Solid(device, Volume.Grid.Width, Volume.Grid.Height, Volume.Grid.Depth, cells);
}
