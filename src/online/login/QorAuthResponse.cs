using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Online;

/// <summary>The outcome of a login or alias call.</summary>
public sealed class QorAuthResponse(bool success = false, string? userID = null, string? token = null, string? error = null)
{
    /// <summary>An empty reply, or a success that lacks the id or the token, is a failure.</summary>
    public QorAuthResponse(QorApiResponse<AuthResponse>? envelope)
        : this(
            envelope is { Status: ResponseStatus.SUCCESS, Data: { Id.Length: > 0, Token.Length: > 0 } },
            envelope?.Data?.Id,
            envelope?.Data?.Token,
            envelope?.Errors?.GetString() ?? "Unknown error")
    {
    }

    [MemberNotNullWhen(true, nameof(UserId), nameof(Token))]
    public bool Success => success;

    public string? UserId => userID;

    public string? Token => token;

    public string? Error => error;

    /// <summary>Fit for a log: it leaves the token out.</summary>
    public override string ToString() => $"success: {Success}, userId: {UserId}, error: {Error}";
}
