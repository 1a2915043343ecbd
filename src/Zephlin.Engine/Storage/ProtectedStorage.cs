using System.Security.Cryptography;
using System.Text;

namespace Zephlin.Engine.Storage;

/// <summary>
/// Secrets by key, each in an encrypted file of the data folder. Windows encrypts them for the signed-in user;
/// elsewhere there may be no keyring, so they are sealed under a random key in a file that only its owner can read.
/// </summary>
public sealed class ProtectedStorage(string dataDirectory, FrameLoop loop)
{
    public const string FolderName = "protected";

    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    private Task _lastWrite = Task.CompletedTask;

    private string KeyPath => Path.Combine(dataDirectory, FolderName, "installation.key");

    /// <summary>Null when there is none, or when it cannot be read or has been tampered with.</summary>
    public string? Read(string key)
    {
        Flush();
        if (!File.Exists(PathOf(key)))
            return null;

        try
        {
            return Encoding.UTF8.GetString(Open(File.ReadAllBytes(PathOf(key)), Encoding.UTF8.GetBytes(key)));
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[ProtectedStorage] '{key}' is unreadable and counts as absent: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Writes off the main thread, in the order of the calls, since syncing a file takes longer than a frame.
    /// A failure throws and leaves the old secret whole.
    /// </summary>
    public async Task WriteAsync(string key, string secret)
    {
        var write = _lastWrite = _lastWrite.ContinueWith(
            _ => Write(key, secret),
            CancellationToken.None,
            TaskContinuationOptions.LongRunning,
            TaskScheduler.Default
        );

        // Always a frame at least, so that a run with a flush after every frame repeats exactly.
        await loop.NextFrame();
        while (!write.IsCompleted)
            await loop.NextFrame();
        await write;
    }

    /// <summary>Blocks until the writes begun so far have ended, well or badly.</summary>
    public void Flush()
    {
        if (!_lastWrite.IsCompleted)
            Task.WaitAny(_lastWrite);
    }

    private void Write(string key, string secret) =>
        AtomicFile.Write(PathOf(key), Seal(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(key)));

    private string PathOf(string key) => Path.Combine(dataDirectory, FolderName, $"{Uri.EscapeDataString(key)}.bin");

    // The file is the nonce, the tag and the cipher text. The label keeps one secret from passing for another.
    private byte[] Seal(byte[] secret, byte[] label)
    {
        if (OperatingSystem.IsWindows())
            return ProtectedData.Protect(secret, label, DataProtectionScope.CurrentUser);

        var file = new byte[HeaderBytes + secret.Length];
        var nonce = file.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagBytes);
        cipher.Encrypt(nonce, secret, file.AsSpan(HeaderBytes), file.AsSpan(NonceBytes, TagBytes), label);
        return file;
    }

    private byte[] Open(byte[] file, byte[] label)
    {
        if (OperatingSystem.IsWindows())
            return ProtectedData.Unprotect(file, label, DataProtectionScope.CurrentUser);
        if (file.Length < HeaderBytes || ReadKey() is not { } key)
            throw new CryptographicException("The file is cut short or its key is lost.");

        var secret = new byte[file.Length - HeaderBytes];
        using var cipher = new AesGcm(key, TagBytes);
        cipher.Decrypt(
            file.AsSpan(0, NonceBytes),
            file.AsSpan(HeaderBytes),
            file.AsSpan(NonceBytes, TagBytes),
            secret,
            label
        );
        return secret;
    }

    private byte[]? ReadKey() =>
        File.Exists(KeyPath) && File.ReadAllBytes(KeyPath) is { Length: KeyBytes } key ? key : null;

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        AtomicFile.Write(KeyPath, key);
        return key;
    }
}
