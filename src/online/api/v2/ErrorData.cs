namespace Qorvel.Online;

/// <summary>The body of a failed version 2 call.</summary>
public sealed class ErrorData
{
    public Error? error;

    /// <summary>What the server says went wrong.</summary>
    public sealed class Error
    {
        public string message = "";
        public string stack = "";
    }
}

/// <summary>Wraps a payload whose top level is a JSON array.</summary>
public sealed class RawData<T>
{
    public T? data;
}
