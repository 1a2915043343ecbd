using Newtonsoft.Json;

namespace Zephlin.Content;

/// <summary>The catalogs and pictures that are built into this assembly.</summary>
internal static class EmbeddedFiles
{
    // A misspelt member in a catalog must fail the load, not silently leave a default.
    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static IEnumerable<string> In(string folder) =>
        typeof(EmbeddedFiles)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder, StringComparison.Ordinal));

    public static Stream Open(string name) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(null, name);

    public static T ReadCatalog<T>(string fileName, params JsonConverter[] converters)
    {
        using var reader = new StreamReader(Open($"Catalogs/{fileName}"));
        var settings = new JsonSerializerSettings(Strict) { Converters = converters };
        return JsonConvert.DeserializeObject<T>(reader.ReadToEnd(), settings)
            ?? throw new InvalidDataException($"The catalog {fileName} is empty.");
    }
}
