namespace Qorvel.Online;

/// <summary>A failed version 2 call; the message is the server's own when it gave one.</summary>
public sealed class QorApiException(string? message) : Exception(message);
