/*
 * Checks how settings and data files are kept on disk, including damaged files, failed saves and
 * paths that lead out of their folder. Each test works in its own temporary folder, since xUnit
 * makes a new instance for each, and Dispose removes it. To see what was really saved, a test
 * commits, flushes, and then opens a second store on the same path.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace DongHanh.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory().FullName;

    string SettingsPath => Path.Join(root, "settings.json");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void CommittedSettingsComeBackWithTheirTypes()
    {
        var settings = OpenSettings();
        settings.SetInt("level", 2);
        settings.SetFloat("zoom", 7);
        settings.SetFloat("odd", float.NaN);
        settings.SetString("tên", "\"Việt\"\n");
        settings.SetInt("gone", 1);
        settings.Delete("gone");
        settings.Commit();
        // Set after the commit, so it must not reach the file: the second store reads 2.
        settings.SetInt("level", 3);
        settings.Flush();

        var again = OpenSettings();
        // The tuple compares with Equals, under which NaN equals NaN; the == operator would fail
        // here.
        Assert.Equal((2, 7f, float.NaN), (again.GetInt("level"), again.GetFloat("zoom"), again.GetFloat("odd")));
        Assert.Equal("\"Việt\"\n", again.GetString("tên"));
        // Saved as a float, so asking for an int finds nothing and gives the fallback.
        Assert.Equal(-1, again.GetInt("zoom", -1));
        Assert.False(again.Has("gone"));
        // Saving may leave no other file beside the settings.
        Assert.Equal([SettingsPath], Directory.GetFiles(root));
    }

    [Fact]
    public void TheLastOfManyCommitsIsTheOneKept()
    {
        var settings = OpenSettings();
        // Commits without a flush between them, so that saves may pile up while the level goes on
        // rising.
        for (var level = 1; level <= 50; level++)
        {
            settings.SetInt("level", level);
            settings.Commit();
        }
        settings.Flush();

        Assert.Equal(50, OpenSettings().GetInt("level"));
    }

    [Fact]
    public void SettingsAreThePlayersAlone()
    {
        // Unix file modes cannot be read on Windows.
        if (OperatingSystem.IsWindows())
            return;

        var settings = OpenSettings();
        settings.SetString("tên", "an");
        settings.Commit();
        settings.Flush();
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
    }

    [Fact]
    public void EveryDamagedSettingsFileIsKept()
    {
        string[] damaged = ["", "{\"Ints\": {\"a\": 1", "{\"Ints\": {\"a\": \"text\"}}"];
        foreach (var text in damaged)
        {
            File.WriteAllText(SettingsPath, text);
            var settings = OpenSettings();
            Assert.False(settings.Has("a"));
            // Puts a good file in place of the damaged one. The copies set aside in earlier rounds
            // must survive, under names that sort in the order they were made.
            settings.Commit();
            settings.Flush();
        }

        Assert.Equal(damaged, Directory.GetFiles(root, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void SettingsThatCannotBeSavedStayInUse()
    {
        var settings = OpenSettings();
        // A folder in the file's place makes the save fail, after the store has already opened.
        Directory.CreateDirectory(SettingsPath);

        settings.SetInt("level", 2);
        settings.Commit();
        settings.Flush();

        Assert.Equal(2, settings.GetInt("level"));
        Assert.Empty(Directory.GetFiles(root));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../inner/..")]
    [InlineData("a\\b")]
    [InlineData("C:")]
    [InlineData("/")]
    [InlineData("a\0")]
    [InlineData("")]
    public void AnUnsafeStepLeadsNowhere(string step)
    {
        // Lies one level above the data folder, so a step that climbed out would find it and the
        // read would not give null.
        File.WriteAllText(Path.Join(root, "file"), "outside");
        var folder = new DataFolder(Path.Join(root, "inner"));
        folder.Write([1], "file");

        Assert.Null(folder.Read(step, "file"));
        Assert.Throws<IOException>(() => folder.Write([2], step, "file"));
        // The refused write has left the file within the folder as it was.
        Assert.Equal([1], folder.Read("file"));
    }

    FileSettingsStore OpenSettings() => new(SettingsPath, NullLogger.Instance);
}
