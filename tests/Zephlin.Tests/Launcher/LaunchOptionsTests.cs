using System.CommandLine;
using Zephlin.Launcher;

namespace Zephlin.Tests.Launcher;

public sealed class LaunchOptionsTests
{
    private const string Pin = "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=";

    [Fact]
    public void There_are_three_ways_to_start_and_only_the_demo_has_the_fake_and_a_folder_of_its_own()
    {
        var plain = Read("");
        var demo = Read("--demo");
        var online = Read($"--server https://host:5/ --pin {Pin}");

        Assert.True(plain is { DataDirectory: "data", Settings.Backend: { Api.IsEnabled: false, Fake: null } });
        Assert.True(demo.Settings.Backend is { Api.IsEnabled: true, Fake.Password: "demo" });
        Assert.Equal(Path.Combine("data", "demo"), demo.DataDirectory);
        Assert.True(
            online
                is { DataDirectory: "data", Settings.Backend: { Api.IsEnabled: true, Fake: null, CertificatePin: Pin } }
        );
        Assert.Equal("https://host:5/api/v1/Users/SignIn", online.Settings.Backend.Api.BuildUrl("/Users/SignIn"));
    }

    [Theory]
    [InlineData("--server", "--server")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--server host:5001", "--server")]
    [InlineData("--server /etc/passwd", "--server")]
    [InlineData("--server https://me:secret@host", "--server")]
    [InlineData("--server https://host --pin не-пин", "--pin: Expected a SHA-256 hash in Base64.")]
    [InlineData("--server https://host --pin AAAA", "--pin: Expected a SHA-256 hash in Base64.")]
    [InlineData($"--server http://host --pin {Pin}", "--pin: Certificate pinning requires HTTPS.")]
    [InlineData($"--pin {Pin}", "--pin needs --server")]
    [InlineData("--demo --server https://host", "exclude each other")]
    public void A_bad_option_is_named(string arguments, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<LaunchException>(() => Read(arguments)).Message);

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("null", "JSON object")]
    [InlineData("""{"backend": "on"}""", "backend")]
    [InlineData("""{"certificatPin": "x"}""", "certificatPin")]
    [InlineData("""{"certificatePin": "x"}""", "certificatePin")]
    [InlineData("""{"server": null}""", "server")]
    [InlineData("""{"server": {"baseUrl": " "}}""", "baseUrl")]
    [InlineData("""{"server": {"groupsRefreshIntervalSeconds": 1e30}}""", "longer than a day")]
    [InlineData("""{"backend": "demo"}""", "demo")]
    [InlineData("""{"demo": {"password": "secret"}}""", "demo")]
    public void A_bad_deployment_file_gives_one_line_that_says_where(string text, string complaint)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Deployment.FileName);
        File.WriteAllText(path, text);

        var message = Assert.Throws<LaunchException>(() => Deployment.Load(path).ToBackendSettings()).Message;

        Assert.Matches($@"\Adeployment\.json.*{complaint}.*\z", message);
        Assert.DoesNotContain("secret", message);
    }

    private static Launch Read(string arguments)
    {
        var command = new RootCommand();
        return new LaunchOptions(command).Read(
            LaunchOptions.Parse(command, arguments is "" ? [] : arguments.Split(' ')),
            "data"
        );
    }
}
