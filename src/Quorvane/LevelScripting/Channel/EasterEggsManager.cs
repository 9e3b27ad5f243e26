using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>
/// Greets the channels it knows: a typed name becomes the player's, and one that matches a channel is written on
/// three labels, achieves an event and has the channel's icon stamped five times into a picture of the scene.
/// </summary>
public sealed class EasterEggsManager : Component
{
    /// <summary>Each stamp's size and its bottom-left corner, in pixels from the picture's bottom-left corner.</summary>
    private static readonly (int Size, int X, int Y)[] Stamps =
        [(174, 293, 167), (70, 57, 220), (94, 115, 20), (88, 12, 26), (100, 252, 6)];

    public List<EasterEggData> easterEggs = [];

    /// <summary>The picture that the icons are stamped into; a copy is stamped, never this one.</summary>
    [Required] public Texture textureToInsertLogo = null!;

    /// <summary>Whose material shows the picture.</summary>
    [Required] public MeshRenderer materialToUpdateTexture = null!;

    [Required] public WorldText nameLabel = null!;
    [Required] public WorldText nameLabelInShop = null!;
    [Required] public WorldText nameLabelInReception = null!;
    [Required] public ShowDeviceKeyboardOnInteract keyboard = null!;
    public string testName = "";
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnActivateChannel = "";

    [Inject] private ISettings settings = null!;
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IPictureSource pictureSource = null!;

    private Texture? readableTexture;

    /// <summary>The stamped copy of the picture, from the last icon that arrived.</summary>
    public Texture? ReadableTexture => readableTexture;

    public void OnIntroduceName(string n)
    {
        settings.PlayerName = n;
        if (GetChannelByName(settings.PlayerName) is not { } match)
        {
            nameLabel.Text = "ERROR";
            return;
        }

        OnActivateChannel(match);
        nameLabelInShop.Text = nameLabelInReception.Text = settings.PlayerName;
        nameLabel.Text = settings.PlayerName + " Week";
    }

    /// <summary>The first whose key is the name, whatever the case; none for a name that no channel has.</summary>
    public EasterEggData? GetChannelByName(string txt) => easterEggs.FirstOrDefault(egg =>
        string.Equals(egg.channelKey.ToLowerInvariant(), txt.ToLowerInvariant(), StringComparison.Ordinal));

    public void OnActivateChannel(EasterEggData data)
    {
        GetChannelIcon(data.iconURL).Forget();
        checkableEventsProvider.Achieve(eventToAchieveOnActivateChannel);
    }

    /// <summary>
    /// Shows a fresh copy of the picture with the icon at that address stamped into it; a fetch that fails changes
    /// nothing and leaves one line in the log. Of two fetches, the one that ends last decides the picture.
    /// </summary>
    public async Task GetChannelIcon(string url)
    {
        Picture source;
        try
        {
            source = await pictureSource.Fetch(url, Lifetime);
        }
        catch (PictureUnavailableException exception)
        {
            Log.Warning(exception.Message);
            return;
        }

        // A picture that arrives after the manager has gone would cover the poster it has just put back.
        if (Lifetime.IsCancellationRequested)
            return;

        // The stamps are painted as any texture is, when its pixels are first wanted: by the host, off the world's
        // thread, as the copy of a large poster and the scaling of a large icon take some tens of milliseconds.
        var poster = textureToInsertLogo;
        var name = poster.Name + ", greeted";
        readableTexture = new Texture(name, poster.Width, poster.Height,
            () => Stamped(poster, source).ToTexture(name).ComputePixels())
        {
            Repeats = poster.Repeats,
        };
        ShowOnMaterial(readableTexture);
    }

    public static Picture PrepareTextureReadable(Texture tex) => Picture.Of(tex);

    public static Picture ScaleTexture(Picture source, int targetWidth, int targetHeight) =>
        source.Scaled(targetWidth, targetHeight);

    /// <summary>
    /// Multiplies the picture by the logo, all four channels, with the logo's bottom-left pixel at (w, h); what would
    /// fall off the picture's edge is left out.
    /// </summary>
    public static void WriteYoutuberLogoInTexture(Picture picture, Picture logo, int w, int h) =>
        picture.Multiply(logo, w, h);

    /// <summary>Greets the designer's test name, as if typed.</summary>
    public void IntroduceTestName() => OnIntroduceName(testName);

    public void PrintEasterEggs() => Log.Info(string.Concat(easterEggs.Select(static egg => egg.channelKey + ",")));

    /// <summary>The addresses are the designer's to keep; there is nothing to clean.</summary>
    public void CleanURLS() { }

    protected override void OnStart() => Listen(
        () => keyboard.OnIntroduceTextInKeyboard += OnIntroduceName,
        () => keyboard.OnIntroduceTextInKeyboard -= OnIntroduceName);

    protected override void OnDestroy() => ShowOnMaterial(textureToInsertLogo);

    private static Picture Stamped(Texture poster, Picture icon)
    {
        var picture = PrepareTextureReadable(poster);
        foreach (var (size, x, y) in Stamps)
            WriteYoutuberLogoInTexture(picture, ScaleTexture(icon, size, size), x, y);

        return picture;
    }

    private void ShowOnMaterial(Texture texture) =>
        materialToUpdateTexture.Material = materialToUpdateTexture.Material with { Albedo = texture };
}
