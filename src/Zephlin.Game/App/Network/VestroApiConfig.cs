namespace Zephlin.Scripts.Network;

/// <summary>Where the backend is and how it is talked to.</summary>
public sealed record VestroApiConfig
{
    /// <summary>When off, every backend call fails at once and the pilot counts as signed in.</summary>
    public bool IsEnabled { get; init; } = true;

    public string? BaseUrl { get; init; } = "https://localhost:5001";

    public string? ApiPath { get; init; } = "api/v1";

    public int RequestTimeoutSeconds { get; init; } = 15;

    /// <summary>The period of the group refresh and of the leaderboards' retries; never under a second.</summary>
    public float GroupsRefreshIntervalSeconds
    {
        get => Math.Max(1, field);
        init;
    } = 30;

    public string BuildUrl(string? relativePath)
    {
        if (string.IsNullOrWhiteSpace(BaseUrl))
            throw new InvalidOperationException("VestroApiConfig: Base URL is empty.");

        var root = BaseUrl.TrimEnd('/');
        var prefix = ApiPath?.Trim('/');
        var tail = relativePath?.TrimStart('/');
        return string.IsNullOrWhiteSpace(prefix) ? $"{root}/{tail}" : $"{root}/{prefix}/{tail}";
    }
}
