/*
 * Runs one API call in three steps: serialise the request through WireJson, hand it to the sender
 * with its headers, then let Read judge the reply. A step that fails ends the call with a Failure,
 * whose status is 0 if serialising or sending failed and the reply's own status otherwise. The
 * error texts are made here, so they quote neither the body nor an exception. Cancellation passes
 * through to the caller.
 */
using Newtonsoft.Json;

namespace Zephlin.Scripts.Network;

/// <summary>Turns a request into JSON and every outcome but cancellation into an <see cref="ApiResult{T}"/>.</summary>
public sealed class HttpApiClient(IHttpRequestSender requestSender)
{
    private const string JsonMediaType = "application/json";
    private const string ConnectionError = "Connection failed.";

    public async Task<ApiResult<TResponse>> SendAsync<TRequest, TResponse>(
        string url,
        string method,
        TRequest? requestData,
        IReadOnlyDictionary<string, string>? headers,
        int timeoutSeconds,
        CancellationToken cancellation,
        bool allowEmptyResponse
    )
    {
        string? body;
        try
        {
            body = requestData is null ? null : WireJson.Write(requestData);
        }
        catch (JsonException)
        {
            return ApiResult<TResponse>.Failure(HttpStatus.None, "Request serialization failed.");
        }

        HttpResponseData response;
        try
        {
            var allHeaders = CreateHeaders(headers, hasRequestBody: body is not null);
            response = await requestSender.SendAsync(url, method, body, allHeaders, timeoutSeconds, cancellation);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            return ApiResult<TResponse>.Failure(HttpStatus.None, ConnectionError);
        }

        return Read<TResponse>(response, allowEmptyResponse);
    }

    private static ApiResult<T> Read<T>(HttpResponseData response, bool allowEmptyResponse)
    {
        var status = response.StatusCode;
        // Tested before the status, because a transport failure may carry status 0 and would then
        // read as "Server returned HTTP 0."
        if (response.HasTransportError)
            return ApiResult<T>.Failure(HttpStatus.None, ConnectionError);
        if (!HttpStatus.IsSuccess(status))
            return ApiResult<T>.Failure(status, GetHttpError(response));

        // A 204 counts as empty whatever its body, and so does a 200 with only white space.
        if (status == HttpStatus.NoContent || string.IsNullOrWhiteSpace(response.Body))
        {
            return allowEmptyResponse
                ? ApiResult<T>.Success(default, status)
                : ApiResult<T>.Failure(status, "Server returned an empty response.");
        }

        try
        {
            // A body of JSON null is not an empty reply: for a reference type it ends in the
            // second branch, even when allowEmptyResponse is true.
            return WireJson.Read<T>(response.Body) is { } record
                ? ApiResult<T>.Success(record, status)
                : ApiResult<T>.Failure(status, "Server response deserialization returned null.");
        }
        catch (JsonException)
        {
            return ApiResult<T>.Failure(status, "Response deserialization failed.");
        }
    }

    private static OrderedDictionary<string, string> CreateHeaders(
        IReadOnlyDictionary<string, string>? source,
        bool hasRequestBody
    )
    {
        var headers = new OrderedDictionary<string, string> { ["Accept"] = JsonMediaType };
        if (hasRequestBody)
            headers["Content-Type"] = JsonMediaType;
        // Written last, so a caller's Accept replaces the JSON one; names match by exact case.
        foreach (var (name, value) in source?.AsEnumerable() ?? [])
            headers[name] = value;
        return headers;
    }

    private static string GetHttpError(HttpResponseData response) =>
        Invariant($"Server returned HTTP {response.StatusCode}.");
}
