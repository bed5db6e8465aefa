/*
 * Carries the outcome of a version 1 call, whether the server's envelope was read or the client
 * answered by itself. Callers branch on Status first, since Data and Errors can both be null. The
 * string forms serve the log.
 */
namespace Qorvel.Online;

/// <summary>What a version 1 call came to, and so what its caller should do next.</summary>
public enum ResponseStatus
{
    /// <summary>
    /// Counting starts below zero, so RELOAD is 0, SUCCESS 1 and ID_REQUIRED 5. An envelope that
    /// names no status keeps -1 and is not mistaken for RELOAD.
    /// </summary>
    UNDEFINED = -1,
    RELOAD,
    SUCCESS,
    RETRY,
    CANCELLED,
    AUTH_REQUIRED,
    ID_REQUIRED,
}

/// <summary>The envelope of every version 1 reply.</summary>
public class QorApiResponse<T>
{
    /// <summary>
    /// One shared instance for each T, handed to every caller that meets the case, so none of them
    /// may be altered.
    /// </summary>
    public static readonly QorApiResponse<T> AuthRequiredResponse = new(ResponseStatus.AUTH_REQUIRED);
    public static readonly QorApiResponse<T> IdRequiredResponse = new(ResponseStatus.ID_REQUIRED);
    public static readonly QorApiResponse<T> CancelledResponse = new(ResponseStatus.CANCELLED);
    public static readonly QorApiResponse<T> ReloadResponse = new(ResponseStatus.RELOAD);
    public static readonly QorApiResponse<T> RetryResponse = new(ResponseStatus.RETRY);

    public QorApiResponse()
    {
    }

    public QorApiResponse(T data) => (Status, Data) = (ResponseStatus.SUCCESS, data);

    /// <summary>
    /// Copies references: both envelopes share one Errors array, and a change to an error shows in
    /// both.
    /// </summary>
    protected QorApiResponse(QorApiResponse<T> other) => (Status, Data, Errors) = (other.Status, other.Data, other.Errors);

    private QorApiResponse(ResponseStatus status) => Status = status;

    [field: Stored("status")]
    public ResponseStatus Status { get; private set; } = ResponseStatus.UNDEFINED;

    [field: Stored("data")]
    public T? Data { get; private set; }

    [field: Stored("errors")]
    public QorApiError[]? Errors { get; private set; }

    public static QorApiResponse<T> ErrorResponse(params QorApiError[] errors) => new(ResponseStatus.RELOAD) { Errors = errors };

    public string GetErrorsString() =>
        Errors is { Length: > 0 } ? ", errors:\n" + string.Concat(Errors.Select(error => error + "\n")) : "";

    public override string ToString()
    {
        // For a value type T, Data is never null, so a RetryResponse of int prints "data: 0".
        var data = Data?.ToString() is { Length: > 0 } text ? ", data: " + text : "";
        return $"[{GetType().Name}] status: {Status} ({(int)Status}){data}{GetErrorsString()}";
    }
}

/// <summary>One problem that a version 1 service reports.</summary>
public sealed class QorApiError
{
    public int code;
    /// <summary>
    /// Zero means that the reply named none; ReadEnvelope then fills in the HTTP code of a failed
    /// request.
    /// </summary>
    public int httpStatus;
    public string message = "";
    public string text = "";
    public string type = "";

    public override string ToString() => $"[{nameof(QorApiError)}] code: {code}, httpStatus: {httpStatus}, message: {message}";
}

/// <summary>The server's time, over which a SIGNED call is signed.</summary>
public sealed class TimestampData
{
    public long timestamp;

    public override string ToString() => $"timestamp: {timestamp}";
}
