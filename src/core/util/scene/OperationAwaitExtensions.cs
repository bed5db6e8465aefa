using System.Runtime.CompilerServices;

namespace Qorvel.Core;

/// <summary>Lets asynchronous code await the engine's operations.</summary>
public static class OperationAwaitExtensions
{
    public static AsyncOperationAwaiter GetAwaiter(this Operation operation) => new(operation);

    public static WebRequestAwaiter GetAwaiter(this WebRequestOperation operation) => new(operation);

    /// <summary>Answers the request, from which a failure is read like any other outcome.</summary>
    public readonly struct WebRequestAwaiter(WebRequestOperation operation) : INotifyCompletion
    {
        public bool IsCompleted => operation.IsDone;

        public void OnCompleted(Action continuation) => operation.Completed += continuation;

        public WebRequest GetResult() => operation.Request;
    }
}

/// <summary>Resumes inside the operation's completion, or at once when it is done already.</summary>
public readonly struct AsyncOperationAwaiter(Operation operation) : INotifyCompletion
{
    public bool IsCompleted => operation.IsDone;

    public void OnCompleted(Action continuation) => operation.Completed += continuation;

    public void GetResult()
    {
    }
}
