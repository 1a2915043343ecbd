/*
 * Damages files on disk and checks that Preferences loses no more than it must. The constructor
 * flushes twice, so each test starts with a current file and a previous copy with different
 * values.
 */
namespace Zephlin.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public PreferencesTests()
    {
        var preferences = new Preferences(_folder.Path);
        // The first value looks like a date but must come back character for character.
        foreach (var value in (string[])["2026-01-01T00:00:00+03:00", "новое"])
        {
            preferences.SetString("key", value);
            preferences.Flush();
        }
    }

    private string FilePath => Path.Combine(_folder.Path, Preferences.FileName);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// JSON cut off inside a string, an empty file, and valid JSON whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("{\"key\": \"cut")]
    [InlineData("")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_set_aside_and_the_previous_copy_is_used(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        var preferences = new Preferences(_folder.Path);
        preferences.Flush();

        Assert.Equal("2026-01-01T00:00:00+03:00", preferences.GetString("key"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".unreadable-1"));
    }

    [Fact]
    public void A_failed_write_throws_and_leaves_the_old_file_whole()
    {
        // A folder with the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(FilePath + ".tmp");
        var preferences = new Preferences(_folder.Path);
        preferences.SetString("key", "lost");

        Assert.ThrowsAny<SystemException>(preferences.Flush);
        // A new instance reads from disk, not the value still held in memory.
        Assert.Equal("новое", new Preferences(_folder.Path).GetString("key"));
    }
}
