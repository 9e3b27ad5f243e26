namespace Quorvane.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<LogEntry> logged = [];
    private readonly Log log = new();

    public PreferencesTests() => log.Written += logged.Add;

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_frame_that_changed_something_saves_it_with_its_type()
    {
        using var world = new TestWorld(new() { Preferences = new Preferences(FilePath, log) });
        world.World.Preferences.SetInt("Coins", 7);
        world.World.Preferences.SetFloat("Sensitivity", 20);
        world.World.Preferences.SetString("Name", "Ñu \"1\"");

        world.Run(1);

        var again = new Preferences(FilePath, log);
        Assert.Equal(
            (7, 20f, "Ñu \"1\""), (again.GetInt("Coins"), again.GetFloat("Sensitivity"), again.GetString("Name")));
        Assert.Equal(0, again.GetInt("Sensitivity"));
        Assert.Equal(1, world.World.Preferences.WriteCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"ints": {"Coins": 7""")]
    [InlineData("""{"ints": {"Coins": 7, "Quality": "high"}}""")]
    [InlineData("""{"floats": {"Music": 1e99}}""")]
    public void An_unreadable_file_is_reported_and_kept_aside(string content)
    {
        File.WriteAllText(FilePath, content);

        Assert.Empty(new Preferences(FilePath, log).Keys);

        Assert.Single(logged);
        Assert.Equal(content, File.ReadAllText(FilePath + ".unreadable"));
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once()
    {
        File.WriteAllText(FilePath, "a file where the folder should be");
        var preferences = new Preferences(Path.Combine(FilePath, "preferences.json"), log);

        for (var coins = 1; coins <= 3; coins++)
        {
            preferences.SetInt("Coins", coins);
            preferences.Flush();
        }

        Assert.Single(logged);
        Assert.Equal(3, preferences.GetInt("Coins"));
    }
}
