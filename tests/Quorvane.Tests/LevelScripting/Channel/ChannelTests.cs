using System.Globalization;
using Quorvane.Data;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting.Channel;

public class ChannelTests : InteractionTest
{
    private static readonly Color Paper = new(0.8f, 0.6f, 0.4f, 1);
    private readonly Texture posterPicture;
    private int paints;
    private readonly Typist typist = new();
    private readonly ManualResetEventSlim never = new();

    public ChannelTests()
    {
        posterPicture = new("Poster", 480, 360, () =>
        {
            paints++;
            return [.. Enumerable.Repeat(Pixel.From(Paper), 480 * 360)];
        });
        World.Container.Bind<IDeviceKeyboard>().ToInstance(typist);
        // Long enough that a loaded machine's loopback still answers in time; the servers that stall get less.
        World.Container.Bind<IPictureSource>().ToInstance(new WebPictureSource(TimeSpan.FromSeconds(30), 2 << 20));
    }

    /// <summary>A 2 x 2 icon, white at its bottom left and half-clear black at its top right.</summary>
    private static byte[] Icon => Png.Encode(new Picture(2, 2,
        [new(255, 255, 255), new(255, 0, 0), new(0, 0, 255), new(0, 0, 0, 128)]));

    [Fact]
    public void A_known_name_in_any_case_stamps_the_icon_five_times_and_achieves_its_event()
    {
        using var server = new IconServer(Answer.Picture, Icon);
        var (manager, entry, poster) = Greeter(server.Address);
        NoteEvents("Greeted");

        Type(entry, "STORM lantern");
        RunUntil(() => manager.ReadableTexture is not null);
        // Nothing is painted in the world's steps: the stamps wait for whoever wants the pixels.
        Assert.Equal(0, paints);

        Assert.Equal(["+Greeted"], Journal);
        Assert.Equal(("STORM lantern Week", "STORM lantern", "STORM lantern"),
            (manager.nameLabel.Text, manager.nameLabelInShop.Text, manager.nameLabelInReception.Text));
        Assert.Equal("STORM lantern", World.Get<ISettings>().PlayerName);
        var stamped = Picture.Of(poster.Material.Albedo!);
        // The biggest stamp's bottom-left pixel is white, which keeps the paper; its top-right is dark and half clear.
        Assert.Equal(Pixel.From(Paper), stamped[293, 167]);
        Assert.Equal(new Pixel(0, 0, 0, 128), stamped[293 + 173, 167 + 173]);
        Assert.Equal(Pixel.From(Paper), stamped[292, 167]);
        Assert.Equal(5, CountStampCorners(stamped));

        manager.Owner.Destroy();
        Assert.Same(posterPicture, poster.Material.Albedo);
    }

    [Fact]
    public void An_unknown_name_is_only_kept_and_called_an_error_and_an_empty_one_needs_an_empty_key()
    {
        using var server = new IconServer(Answer.Picture, Icon);
        var (manager, entry, poster) = Greeter(server.Address);
        NoteEvents("Greeted");

        // The designer's test name goes the way of a typed one.
        manager.testName = "storm lamp";
        manager.IntroduceTestName();
        World.Run(0.5f);

        Assert.Equal(("ERROR", "", ""),
            (manager.nameLabel.Text, manager.nameLabelInShop.Text, manager.nameLabelInReception.Text));
        Assert.Equal(("storm lamp", posterPicture), (World.Get<ISettings>().PlayerName, poster.Material.Albedo));
        Assert.Empty(Journal);

        // The designer's list of keys: one line, each key followed by a comma.
        manager.PrintEasterEggs();
        Assert.Equal("Storm Lantern,storm lantern,", World.Messages[^1]);

        // An empty name is unknown too, until a channel is left without a key.
        Type(entry, "");
        Assert.Equal(("ERROR", ""), (manager.nameLabel.Text, World.Get<ISettings>().PlayerName));
        manager.easterEggs.Add(new() { iconURL = server.Address });
        Type(entry, "");
        Assert.Equal(" Week", manager.nameLabel.Text);
        Assert.Equal(["+Greeted"], Journal);
    }

    /// <summary>
    /// Each way that a fetch can fail ends in one line in the log, and the poster as it was. Redirects lead only to
    /// web addresses: the trap, listening where one leads elsewhere, must hear from nobody.
    /// </summary>
    [Theory]
    [InlineData(Answer.Stall, "icon", "", "No answer")]
    [InlineData(Answer.Slow, "icon", "", "No answer")]
    [InlineData(Answer.NotFound, "icon", "", "404")]
    [InlineData(Answer.Endless, "icon", "", "more than 2097152 bytes")]
    [InlineData(Answer.Boastful, "icon", "", "more than 2097152 bytes")]
    [InlineData(Answer.Truncated, "icon", "", "prematurely")]
    [InlineData(Answer.Picture, "text", "", "no PNG or JPEG")]
    [InlineData(Answer.Picture, "4096 x 4096", "", "4096 x 4096, more than 1024 x 1024")]
    [InlineData(Answer.Picture, "1025 x 8", "", "1025 x 8, more than")]
    [InlineData(Answer.Picture, "8 x 1025", "", "8 x 1025, more than")]
    [InlineData(Answer.Picture, "broken", "", "can't be read")]
    [InlineData(Answer.Redirect, "icon", "ftp://127.0.0.1:{trap}/icon.png", "which is not a web address")]
    [InlineData(Answer.Redirect, "icon", "gopher://127.0.0.1:{trap}/icon.png", "which is not a web address")]
    [InlineData(Answer.Redirect, "icon", "{self}", "more than 5 redirects", 6)]
    [InlineData(Answer.Redirect, "icon", "http://[oops/", "no address")]
    public void A_fetch_that_fails_leaves_the_poster_and_one_line_in_the_log(
        Answer answer, string body, string location, string line, int requests = 1)
    {
        if (answer is Answer.Stall or Answer.Slow)
            World.Container.Bind<IPictureSource>().ToInstance(new WebPictureSource(TimeSpan.FromSeconds(2), 2 << 20));

        using var trap = new IconServer(Answer.Picture, Icon);
        using var server = new IconServer(answer, Body(body), location.Replace("{trap}", $"{trap.Port}"));
        server.Location = server.Location.Replace("{self}", server.Address);
        var (manager, entry, poster) = Greeter(server.Address);
        var logged = World.Messages.Count;

        Type(entry, "Storm Lantern");
        RunUntil(() => World.Messages.Skip(logged).Any(m => m.Contains(server.Address, StringComparison.Ordinal)));
        World.Run(0.2f);

        var warning = Assert.Single(World.Messages.Skip(logged), m => m.Contains("127.0.0.1", StringComparison.Ordinal));
        Assert.Contains(line, warning, StringComparison.Ordinal);
        Assert.Equal((posterPicture, null, 0, requests),
            (poster.Material.Albedo, manager.ReadableTexture, trap.Connections, server.Connections));
    }

    [Fact]
    public void A_JPEG_icon_is_stamped_after_a_redirect_to_another_server()
    {
        using var pictures = new IconServer(Answer.Picture, Convert.FromBase64String(JpegIcon));
        using var server = new IconServer(Answer.Redirect, [], pictures.Address);
        var (manager, entry, poster) = Greeter(server.Address);

        Type(entry, "Storm Lantern");
        RunUntil(() => manager.ReadableTexture is not null);

        // The icon is white on its left and red on its right, all the way up.
        var stamped = Picture.Of(poster.Material.Albedo!);
        Assert.Equal(Pixel.From(Paper), stamped[293, 167 + 173]);
        var red = stamped[293 + 173, 167].ToColor();
        Near.Equal(new Vector3(0.8f, 0, 0), new Vector3(red.R, red.G, red.B), 0.03f);
        Assert.Equal(1, pictures.Connections);
        Assert.Contains("image/png, image/jpeg", pictures.Request, StringComparison.Ordinal);
    }

    /// <summary>
    /// The fetch, the reading and the decoding go on while the world stands still, off its thread; the limit lets
    /// through a body of its own size, whether or not the server says how long it is.
    /// </summary>
    [Theory]
    [InlineData(Answer.Picture, 0, true)]
    [InlineData(Answer.Picture, -1, false)]
    [InlineData(Answer.Unmeasured, 0, true)]
    [InlineData(Answer.Unmeasured, -1, false)]
    public void A_picture_comes_within_its_size_limit_without_waiting_for_the_world(
        Answer answer, int spare, bool fetched)
    {
        using var server = new IconServer(answer, Icon);
        var source = new WebPictureSource(TimeSpan.FromSeconds(30), Icon.Length + spare);

        var fetch = source.Fetch(server.Address, CancellationToken.None);
        for (var waits = 0; !fetch.IsCompleted; waits++)
        {
            Assert.True(waits < 4000, "The fetch waits for the world.");
            never.Wait(5);
        }

        if (fetched)
        {
            var picture = World.ResultOf(fetch);
            Assert.Equal((2, 2, new Pixel(0, 0, 0, 128)), (picture.Width, picture.Height, picture[1, 1]));
        }
        else
        {
            var failure = Assert.IsType<PictureUnavailableException>(fetch.Exception?.InnerException);
            Assert.Contains("more than", failure.Message, StringComparison.Ordinal);
        }
    }

    /// <summary>A picture that arrives once the manager is gone leaves the poster that it put back.</summary>
    [Fact]
    public void A_picture_that_comes_too_late_is_not_shown()
    {
        var late = new LatePicture();
        World.Container.Bind<IPictureSource>().ToInstance(late);
        var (manager, entry, poster) = Greeter("http://127.0.0.1:9/icon.png");
        Type(entry, "Storm Lantern");

        manager.Owner.Destroy();
        late.Arrive(Png.Decode(Icon));

        World.Run(0.1f);
        Assert.Same(posterPicture, poster.Material.Albedo);
    }

    [Fact]
    public void Only_web_addresses_are_fetched_and_stamps_are_clipped_to_a_small_picture()
    {
        using var server = new IconServer(Answer.Picture, Icon);
        var (manager, _, poster) = Greeter("file:///etc/passwd");
        World.Finish(manager.GetChannelIcon("file:///etc/passwd"));
        Assert.Contains(World.Messages, m => m.StartsWith("Not a web address", StringComparison.Ordinal));

        // An https address is fetched as one; this server speaks no TLS, so the fetch fails, though not by its address.
        var secure = server.Address.Replace("http:", "https:", StringComparison.Ordinal);
        World.Finish(RealTime(manager.GetChannelIcon(secure)));
        Assert.Contains(World.Messages, m => m.StartsWith(secure, StringComparison.Ordinal));

        manager.textureToInsertLogo = new Texture("Small", 300, 200, _ => Paper) { Repeats = false };
        World.Finish(RealTime(manager.GetChannelIcon(server.Address)));
        Assert.Equal((300, 200), (manager.ReadableTexture!.Width, manager.ReadableTexture.Height));
        Assert.Equal((manager.ReadableTexture, false), (poster.Material.Albedo, manager.ReadableTexture.Repeats));
        // The biggest stamp starts inside and runs off two edges; the third is whole.
        var stamped = Picture.Of(manager.ReadableTexture);
        Assert.Equal((new Pixel(0, 0, 0, 128), Pixel.From(Paper)), (stamped[115 + 93, 20 + 93], stamped[299, 199]));
    }

    /// <summary>A manager that knows one channel, whose icon is at that address, with its keyboard and poster.</summary>
    private (EasterEggsManager, Interactable, MeshRenderer) Greeter(string iconAddress)
    {
        var keyboard = new ShowDeviceKeyboardOnInteract();
        var entry = Start(new SceneObject("Name entry") { new Interactable(), keyboard }).Require<Interactable>();
        var poster = new MeshRenderer(Mesh.Quad, Plain with { Albedo = posterPicture });
        var manager = new EasterEggsManager
        {
            easterEggs =
            [
                new() { channelKey = "Storm Lantern", iconURL = iconAddress },
                new() { channelKey = "storm lantern", iconURL = "http://127.0.0.1:9/never" },
            ],
            textureToInsertLogo = posterPicture,
            materialToUpdateTexture = poster,
            nameLabel = new(),
            nameLabelInShop = new(),
            nameLabelInReception = new(),
            keyboard = keyboard,
            eventToAchieveOnActivateChannel = "Greeted",
        };
        Start(new SceneObject("Greeter")
        {
            manager,
            new SceneObject("Poster") { poster },
            new SceneObject("Labels") { manager.nameLabel, manager.nameLabelInShop, manager.nameLabelInReception },
        });
        return (manager, entry, poster);
    }

    private void Type(Interactable entry, string text)
    {
        typist.Text = text;
        Use(entry);
    }

    /// <summary>Steps the world while real time passes, as the loopback server needs.</summary>
    private void RunUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 8000, "The fetch did not end.");
            never.Wait(5);
            World.Step();
        }
    }

    private Task RealTime(Task task)
    {
        RunUntil(() => task.IsCompleted);
        return task;
    }

    /// <summary>Dark top-right corners of the icon's stamps: one for each stamp that fits.</summary>
    private static int CountStampCorners(Picture picture)
    {
        var corners = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture[x, y] == new Pixel(0, 0, 0, 128) && (x + 1 == picture.Width || picture[x + 1, y] != picture[x, y])
                    && (y + 1 == picture.Height || picture[x, y + 1] != picture[x, y]))
                    corners++;
            }
        }

        return corners;
    }

    /// <summary>A white and red JPEG picture of 16 x 16, made without its colours being thinned.</summary>
    private const string JpegIcon =
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEB"
        + "AQEBAQEBAQH/2wBDAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQH/wAAR"
        + "CAAQABADAREAAhEBAxEB/8QAFQABAQAAAAAAAAAAAAAAAAAACwr/xAAUEAEAAAAAAAAAAAAAAAAAAAAA/8QAFgEBAQEAAAAAAAAAAAAAAAAA"
        + "CQoA/8QAFBEBAAAAAAAAAAAAAAAAAAAAAP/aAAwDAQACEQMRAD8Av4ZhM4p1/BZgrCAcTOKdfw//2Q==";

    private static byte[] Body(string kind) => kind switch
    {
        "icon" => Icon,
        "text" => "not a picture at all"u8.ToArray(),
        "broken" => Broken(),
        _ => Declaring(kind.Split(" x ").Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray()),
    };

    /// <summary>A PNG whose header reads well and whose pixels, packed after it, are spoilt.</summary>
    private static byte[] Broken()
    {
        var png = Png.Encode(new Picture(8, 8));
        png.AsSpan(41, 8).Fill(0xFF);
        return png;
    }

    /// <summary>A small PNG whose header claims that size, at 16 bits a channel.</summary>
    private static byte[] Declaring(int[] size)
    {
        var (width, height) = (size[0], size[1]);
        var png = Png.Encode(new Picture(8, 8));
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        png[24] = 16;
        return png;
    }

    private sealed class LatePicture : IPictureSource
    {
        private readonly TaskCompletionSource<Picture> picture = new();

        public Task<Picture> Fetch(string address, CancellationToken cancellationToken) => picture.Task;

        public void Arrive(Picture arrived) => picture.SetResult(arrived);
    }

    private sealed class Typist : IDeviceKeyboard
    {
        public string Text { get; set; } = "";

        public Task<string> ReadLine() => Task.FromResult(Text);
    }
}
