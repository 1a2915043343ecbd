namespace Zephlin.Scripts.Network;

/// <summary>The outcome of one backend operation.</summary>
public readonly record struct ApiResult<T>
{
    private ApiResult(bool isSuccess, T? value, long statusCode, string error)
    {
        IsSuccess = isSuccess;
        Value = value;
        StatusCode = statusCode;
        Error = error;
    }

    public bool IsSuccess { get; }

    /// <summary>The default value after a failure or an allowed empty reply.</summary>
    public T? Value { get; }

    /// <summary>0 when no HTTP status was received.</summary>
    public long StatusCode { get; }

    /// <summary>English, for logs and for choosing what to tell the pilot.</summary>
    public string Error { get; }

    public static ApiResult<T> Success(T? value, long statusCode) => new(true, value, statusCode, "");

    public static ApiResult<T> Failure(long statusCode, string error) => new(false, default, statusCode, error);

    /// <summary>This failure as the outcome of the larger operation that it stopped.</summary>
    public ApiResult<TOther> AsFailure<TOther>() => ApiResult<TOther>.Failure(StatusCode, Error);
}
