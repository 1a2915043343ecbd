namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>What the banner announces, and what follows it.</summary>
/// <param name="CompleteCallback">Runs when the banner has played; closing the banner is up to it.</param>
public readonly record struct SuccessFailureInfoPayload(bool Success, TimeSpan Time, Action? CompleteCallback);
