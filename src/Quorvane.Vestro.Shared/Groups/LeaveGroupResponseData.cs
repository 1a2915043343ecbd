/*
 * Carries nothing; being a class, it defaults to null.
 */
namespace Quorvane.Vestro.Shared;

public sealed record LeaveGroupResponseData;
