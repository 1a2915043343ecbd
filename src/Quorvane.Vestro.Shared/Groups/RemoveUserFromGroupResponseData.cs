/*
 * Carries nothing; as a struct, it has a value even by default.
 */
namespace Quorvane.Vestro.Shared;

public record struct RemoveUserFromGroupResponseData;
