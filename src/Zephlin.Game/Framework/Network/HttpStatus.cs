/*
 * Names status codes as long, the type that responses carry, and judges success by range, so 201
 * passes without a name here and 0 does not.
 */
namespace Zephlin.Scripts.Network;

/// <summary>The statuses that the game tells apart.</summary>
public static class HttpStatus
{
    /// <summary>No reply was received.</summary>
    public const long None = 0;
    public const long Ok = 200;
    public const long NoContent = 204;
    public const long BadRequest = 400;
    public const long Unauthorized = 401;
    public const long Forbidden = 403;
    public const long NotFound = 404;
    public const long MethodNotAllowed = 405;
    public const long ServerError = 500;

    public static bool IsSuccess(long status) => status is >= 200 and <= 299;
}
