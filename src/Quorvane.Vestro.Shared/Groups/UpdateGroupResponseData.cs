namespace Quorvane.Vestro.Shared;

/// <summary>Carries nothing; the reply may be empty.</summary>
public record struct UpdateGroupResponseData;
