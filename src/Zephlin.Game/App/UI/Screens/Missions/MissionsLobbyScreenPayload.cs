namespace Zephlin.Scripts.UI;

/// <summary>What the mission list is opened for.</summary>
/// <param name="ChallengeGroupId">The group whose challenge is being chosen; 0 or less for the usual list.</param>
public readonly record struct MissionsLobbyScreenPayload(int ChallengeGroupId);
