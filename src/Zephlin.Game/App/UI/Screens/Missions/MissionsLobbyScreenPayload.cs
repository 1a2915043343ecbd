namespace Zephlin.Scripts.UI;

/// <param name="ChallengeGroupId">The group whose challenge is being chosen; 0 or less for the usual list.</param>
public readonly record struct MissionsLobbyScreenPayload(int ChallengeGroupId);
