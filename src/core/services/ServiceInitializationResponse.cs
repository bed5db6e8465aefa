/*
 * Pairs a status with optional details and cannot change after construction, which lets the
 * ready-made outcomes below be shared between services.
 */
namespace Qorvel.Core;

/// <summary>The outcome of one initialisation; a success with details is reported as a warning.</summary>
public sealed class ServiceInitializationResponse(ServiceStatus status, string? details)
{
    public static readonly ServiceInitializationResponse NotStarted = new(ServiceStatus.NOT_STARTED, null);
    public static readonly ServiceInitializationResponse Success = new(ServiceStatus.SUCCESS, null);
    public static readonly ServiceInitializationResponse Failure = new(ServiceStatus.FAILURE, null);
    public static readonly ServiceInitializationResponse Timeout = new(ServiceStatus.FAILURE, "Timeout");
    /// <summary>
    /// Dependents may start after this one, as the check on dependencies reads only the status.
    /// </summary>
    public static readonly ServiceInitializationResponse SuccessTimeout = new(ServiceStatus.SUCCESS, "Timeout");

    public ServiceStatus Status { get; } = status;

    public string? Details { get; } = details;
}
