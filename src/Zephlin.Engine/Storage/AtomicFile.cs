namespace Zephlin.Engine.Storage;

/// <summary>Writes a file so that a crash at any moment leaves either the old content or the new, whole.</summary>
internal static class AtomicFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <param name="previousCopyPath">Where the replaced content is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previousCopyPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        var temporaryPath = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        using (var file = new FileStream(temporaryPath, options))
        {
            // The creation mode is not applied to a temporary file that an interrupted write left behind.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(file.SafeFileHandle, OwnerOnly);
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporaryPath, path, previousCopyPath);
        else
            File.Move(temporaryPath, path);
    }
}
