/*
 * Reads deployment.json, checks it and turns it into the BackendSettings that the game starts
 * with. Load gives either the defaults, when there is no file, or a deserialized record that has
 * passed Checked. WithServer can then lay a command-line address and pin over it, using the same
 * CheckServer, and returns a changed copy. ToBackendSettings comes last, since it finds out
 * whether the demo backend has its settings only once the final choice of backend is known.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Zephlin.Scripts.App.Network;
using Zephlin.Scripts.Network;

namespace Zephlin.Launcher;

/// <summary>The settings file beside the executable.</summary>
public sealed record Deployment
{
    public const string FileName = "deployment.json";

    private const int MaxSeconds = 24 * 60 * 60;

    // Strict, so that a misspelt pin is an error and not a run without pinning. Its errors never quote a value.
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter<BackendMode>(allowIntegerValues: false) },
    };

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, FileName);

    /// <summary>
    /// Off is the enum's zero value, so a file that leaves this out keeps the backend off.
    /// </summary>
    public BackendMode Backend { get; init; }

    /// <summary>
    /// Strict refuses an explicit null here, so Checked can read the server's settings without a
    /// null test.
    /// </summary>
    public VestroApiConfig Server { get; init; } = new();

    public string? CertificatePin { get; init; }

    public FakeBackendSettings? Demo { get; init; }

    /// <summary>Without the file the backend is off.</summary>
    public static Deployment Load(string path)
    {
        if (!File.Exists(path))
            return new Deployment();

        try
        {
            var deployment = JsonSerializer.Deserialize<Deployment>(File.ReadAllText(path), Strict);
            return deployment?.Checked() ?? throw new LaunchException($"{FileName}: expected a JSON object.");
        }
        catch (JsonException error)
        {
            throw new LaunchException(
                $"{FileName}: malformed, unknown or missing setting at {error.Path}, line {error.LineNumber + 1}."
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{FileName}: {error.Message}");
        }
    }

    /// <summary>These settings with another server, and with another pin if one is given.</summary>
    public Deployment WithServer(string url, string? pin)
    {
        if (pin?.Trim() is "")
            throw new LaunchException("--pin: Expected a SHA-256 hash in Base64.");

        // Without --pin the file's pin also applies to the new server, and an error then blames
        // the file instead of the option.
        CheckServer(url, "--server", pin ?? CertificatePin, pin is null ? $"{FileName}, certificatePin" : "--pin");
        return this with
        {
            Backend = BackendMode.Server,
            Server = Server with { BaseUrl = url },
            CertificatePin = pin ?? CertificatePin,
        };
    }

    public BackendSettings ToBackendSettings() =>
        new()
        {
            Api = Server with { IsEnabled = Backend != BackendMode.Off },
            CertificatePin = CertificatePin,
            Fake =
                Backend == BackendMode.Demo
                    ? Demo ?? throw new LaunchException($"{FileName}: the demo backend needs the \"demo\" settings.")
                    : null,
        };

    private static void CheckServer(string? url, string urlSource, string? pin, string pinSource)
    {
        // A null address gives null != false, which is true, so it is refused like one with a
        // space in it. A path is allowed, but user info, a query or a fragment is not.
        if (
            url?.Any(char.IsWhiteSpace) != false
            || !Uri.TryCreate(url, UriKind.Absolute, out var server)
            || server is not { Scheme: "https" or "http", UserInfo: "", Query: "", Fragment: "" }
        )
            throw new LaunchException($"{urlSource}: Expected an address such as https://host:5001.");

        try
        {
            // Called for its exceptions alone; the pin itself is passed on as text.
            CertificateValidationPolicy.ReadPin(server, pin);
        }
        catch (FormatException)
        {
            throw new LaunchException($"{pinSource}: Expected a SHA-256 hash in Base64.");
        }
        catch (ArgumentException error)
        {
            throw new LaunchException($"{pinSource}: {error.Message}");
        }
    }

    private Deployment Checked()
    {
        CheckServer(Server.BaseUrl, $"{FileName}, server.baseUrl", CertificatePin, $"{FileName}, certificatePin");
        // A file with server.isEnabled set to false is refused, because ToBackendSettings
        // overwrites that flag from Backend.
        if (!Server.IsEnabled || !Enum.IsDefined(Backend))
            throw new LaunchException($"{FileName}: set \"backend\" to \"off\", \"server\" or \"demo\".");
        if (Server.RequestTimeoutSeconds > MaxSeconds || Server.GroupsRefreshIntervalSeconds > MaxSeconds)
            throw new LaunchException($"{FileName}: a time-out or an interval is longer than a day.");
        return this;
    }
}
