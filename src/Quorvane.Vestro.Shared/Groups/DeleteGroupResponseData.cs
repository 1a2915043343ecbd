/*
 * Carries nothing back, so any two of these replies compare equal.
 */
namespace Quorvane.Vestro.Shared;

public record struct DeleteGroupResponseData;
