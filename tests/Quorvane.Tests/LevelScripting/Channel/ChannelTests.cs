using Quorvane.Data;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting;

public class ChannelTests : InteractionTest
{
    private static readonly Color Paper = new(0.8f, 0.6f, 0.4f, 1);
    private static readonly Texture Poster = new("Poster", 480, 360, _ => Paper);
    private readonly Typist typist = new();
    private readonly ManualResetEventSlim never = new();

    public ChannelTests()
    {
        World.Container.Bind<IDeviceKeyboard>().ToInstance(typist);
        // Long enough that a loaded machine's loopback still answers in time, short enough for the stalling server.
        World.Container.Bind<IPictureSource>().ToInstance(new WebPictureSource(TimeSpan.FromSeconds(3), 2 << 20));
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

        Assert.Equal(["+Greeted"], Journal);
        Assert.Equal(("STORM lantern Week", "STORM lantern"), (manager.nameLabel.Text, manager.nameLabelInShop.Text));
        Assert.Equal("STORM lantern", World.Get<ISettings>().PlayerName);
        var stamped = Picture.Of(poster.Material.Albedo!);
        // The biggest stamp's bottom-left pixel is white, which keeps the paper; its top-right is dark and half clear.
        Assert.Equal(Pixel.From(Paper), stamped[293, 167]);
        Assert.Equal(new Pixel(0, 0, 0, 128), stamped[293 + 173, 167 + 173]);
        Assert.Equal(Pixel.From(Paper), stamped[292, 167]);
        Assert.Equal(5, CountStampCorners(stamped));

        manager.Owner.Destroy();
        Assert.Same(Poster, poster.Material.Albedo);
    }

    [Fact]
    public void An_unknown_name_is_only_kept_and_called_an_error()
    {
        using var server = new IconServer(Answer.Picture, Icon);
        var (manager, entry, poster) = Greeter(server.Address);
        NoteEvents("Greeted");

        Type(entry, "storm lamp");
        World.Run(0.5f);

        Assert.Equal(("ERROR", ""), (manager.nameLabel.Text, manager.nameLabelInShop.Text));
        Assert.Equal(("storm lamp", Poster), (World.Get<ISettings>().PlayerName, poster.Material.Albedo));
        Assert.Empty(Journal);
    }

    [Theory]
    [InlineData(Answer.Stall, "No answer")]
    [InlineData(Answer.NotFound, "404")]
    [InlineData(Answer.Endless, "more than")]
    [InlineData(Answer.Picture, "no picture")]
    public void A_fetch_that_fails_leaves_the_poster_and_one_line_in_the_log(Answer answer, string line)
    {
        using var server = new IconServer(answer, "not a picture at all"u8.ToArray());
        var (manager, entry, poster) = Greeter(server.Address);
        var logged = World.Messages.Count;

        Type(entry, "Storm Lantern");
        RunUntil(() => World.Messages.Skip(logged).Any(m => m.Contains(server.Address, StringComparison.Ordinal)));
        World.Run(0.2f);

        Assert.Contains(line, Assert.Single(World.Messages.Skip(logged), m => m.Contains("127.0.0.1", StringComparison.Ordinal)));
        Assert.Equal((Poster, null), (poster.Material.Albedo, manager.ReadableTexture));
    }

    [Fact]
    public void Only_web_addresses_are_fetched_and_stamps_are_clipped_to_a_small_picture()
    {
        using var server = new IconServer(Answer.Picture, Icon);
        var (manager, _, poster) = Greeter("file:///etc/passwd");
        World.Finish(manager.GetChannelIcon("file:///etc/passwd"));
        Assert.Contains(World.Messages, m => m.StartsWith("Not a web address", StringComparison.Ordinal));

        manager.textureToInsertLogo = new Texture("Small", 300, 200, _ => Paper);
        World.Finish(RealTime(manager.GetChannelIcon(server.Address)));
        Assert.Equal((300, 200), (manager.ReadableTexture!.Width, manager.ReadableTexture.Height));
        Assert.NotSame(Poster, poster.Material.Albedo);
    }

    /// <summary>A manager that knows one channel, whose icon is at that address, with its keyboard and poster.</summary>
    private (EasterEggsManager, Interactable, MeshRenderer) Greeter(string iconAddress)
    {
        var keyboard = new ShowDeviceKeyboardOnInteract();
        var entry = Start(new SceneObject("Name entry") { new Interactable(), keyboard }).Require<Interactable>();
        var poster = new MeshRenderer(Mesh.Quad, Plain with { Albedo = Poster });
        var manager = new EasterEggsManager
        {
            easterEggs =
            [
                new() { channelKey = "Storm Lantern", iconURL = iconAddress },
                new() { channelKey = "storm lantern", iconURL = "http://127.0.0.1:9/never" },
            ],
            textureToInsertLogo = Poster,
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
            Assert.True(frames < 2000, "The fetch did not end.");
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

    private sealed class Typist : IDeviceKeyboard
    {
        public string Text { get; set; } = "";

        public Task<string> ReadLine() => Task.FromResult(Text);
    }
}
