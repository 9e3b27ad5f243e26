namespace Quorvane.Desktop;

public sealed record HostOptions
{
    public string Title { get; init; } = "";

    public Texture? Icon { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Where the host reports its own troubles.</summary>
    public Log Log { get; init; } = new();
}
