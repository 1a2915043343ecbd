namespace Zephlin.Tests.Engine.Storage;

public sealed class ProtectedStorageTests
{
    [Fact]
    public void A_secret_comes_back_in_the_next_run_from_files_that_only_their_owner_can_read()
    {
        using var folder = new TemporaryFolder();
        new ProtectedStorage(folder.Path).Write("token", "первый");
        new ProtectedStorage(folder.Path).Write("token", "второй");

        Assert.Equal("второй", new ProtectedStorage(folder.Path).Read("token"));
        foreach (var file in FilesIn(folder))
        {
            Assert.DoesNotContain("второй", File.ReadAllText(file));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whichever_file_is_damaged_the_secret_counts_as_absent_and_can_be_written_again(bool cutShort)
    {
        using var folder = new TemporaryFolder();
        var storage = new ProtectedStorage(folder.Path);
        storage.Write("token", "secret");

        foreach (var file in FilesIn(folder))
        {
            var bytes = File.ReadAllBytes(file);
            bytes[^1] ^= 1;
            File.WriteAllBytes(file, cutShort ? bytes[..5] : bytes);

            Assert.Null(storage.Read("token"));
            storage.Write("token", "again");
            Assert.Equal("again", storage.Read("token"));
        }
    }

    private static string[] FilesIn(TemporaryFolder folder) =>
        Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories);
}
