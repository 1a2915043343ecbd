/*
 * Checks that secrets handed to the game's protected storage survive a restart, stay out of plain
 * view on disk and outlast damaged files. Each test opens an empty game, writes through its host's
 * storage, then works on the files that FilesOf finds in the data directory. A write must have
 * finished, by Await or by closing the game, before those files are touched.
 */
using System.Runtime.Versioning;

namespace Zephlin.Tests.Engine.Storage;

public sealed class ProtectedStorageTests
{
    [Fact]
    public void The_last_secret_written_before_quitting_comes_back_in_the_next_run_from_files_that_only_their_owner_can_read()
    {
        using var game = TestGame.Empty();
        // These 21 writes overlap because none is awaited; the last one queued has to win.
        foreach (var secret in Enumerable.Repeat("первый", 20).Append("второй"))
            _ = game.Host.ProtectedStorage.WriteAsync("token", secret);

        game.Close();

        Assert.Equal("второй", new ProtectedStorage(game.DataDirectory, game.Host.Loop).Read("token"));
        foreach (var file in FilesOf(game))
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
        using var game = TestGame.Empty();
        var storage = game.Host.ProtectedStorage;
        game.Await(storage.WriteAsync("token", "secret"));

        foreach (var file in FilesOf(game))
        {
            var bytes = File.ReadAllBytes(file);
            // Flips one bit of the last byte. The shortened case keeps just the first five bytes
            // instead.
            bytes[^1] ^= 1;
            File.WriteAllBytes(file, cutShort ? bytes[..5] : bytes);

            Assert.Null(storage.Read("token"));
            game.Await(storage.WriteAsync("token", "again"));
            Assert.Equal("again", storage.Read("token"));
        }
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void Temporary_files_left_behind_with_wide_permissions_pass_none_of_them_on_to_the_key_or_the_secret()
    {
        if (OperatingSystem.IsWindows())
            Assert.Skip("Windows keeps no Unix file modes.");
        using var game = TestGame.Empty();
        var storage = game.Host.ProtectedStorage;
        game.Await(storage.WriteAsync("token", "first"));

        // As if a crash had come between writing each file and putting it in place.
        foreach (var file in FilesOf(game))
        {
            File.Move(file, file + ".tmp");
            // Octal 666, so group and others may read and write too.
            File.SetUnixFileMode(file + ".tmp", (UnixFileMode)0b110_110_110);
        }
        game.Await(storage.WriteAsync("token", "second"));

        Assert.Equal("second", storage.Read("token"));
        Assert.All(
            FilesOf(game),
            file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file))
        );
    }

    /// <summary>
    /// GetFiles throws when the folder is missing, and it also returns any leftover temporary
    /// files.
    /// </summary>
    private static string[] FilesOf(TestGame game) =>
        Directory.GetFiles(Path.Combine(game.DataDirectory, ProtectedStorage.FolderName));
}
