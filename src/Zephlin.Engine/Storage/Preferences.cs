using System.Text;
using Newtonsoft.Json;

namespace Zephlin.Engine.Storage;

/// <summary>The user's key-value store: one JSON file in the data folder, with the previous good copy beside it.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    private readonly string _path;
    private readonly string _previousPath;
    private readonly Dictionary<string, string> _values;
    private readonly List<string> _unreadableFiles = [];

    public Preferences(string directory)
    {
        _path = Path.Combine(directory, FileName);
        _previousPath = _path + ".previous";
        _values = Read(_path) ?? Read(_previousPath) ?? [];

        try
        {
            SetUnreadableFilesAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] Cannot set an unreadable file aside: {error.Message}");
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.GetValueOrDefault(key) ?? "";

    /// <summary>Changes memory only, until the next <see cref="Flush"/>.</summary>
    public void SetString(string key, string value) => _values[key] = value;

    /// <summary>Writes everything to disk. A failure throws and leaves the old file whole.</summary>
    public void Flush()
    {
        SetUnreadableFilesAside();
        var text = JsonConvert.SerializeObject(_values, Formatting.Indented);
        AtomicFile.Write(_path, Encoding.UTF8.GetBytes(text), _previousPath);
    }

    private Dictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path), Verbatim)
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] Cannot read {path}: {error.Message}");
            _unreadableFiles.Add(path);
            return null;
        }
    }

    // An unreadable file may still be mended by hand, so nothing is written until it is out of the way.
    private void SetUnreadableFilesAside()
    {
        while (_unreadableFiles is [var path, ..])
        {
            var number = 1;
            while (File.Exists($"{path}.unreadable-{number}"))
                number++;

            File.Move(path, $"{path}.unreadable-{number}");
            _unreadableFiles.RemoveAt(0);
        }
    }
}
