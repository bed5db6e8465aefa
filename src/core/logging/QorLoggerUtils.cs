using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;

namespace Qorvel.Logging;

/// <summary>Infers an emitter id from the first caller outside the logging namespace.</summary>
internal static class QorLoggerUtils
{
    private static readonly ConcurrentDictionary<Type, string?> MarkedIds = new();

    /// <summary>The caller's own class name.</summary>
    public static bool TryGetLogEmitterIdFromStacktrace(out string? id)
    {
        var trace = new StackTrace();
        Log.Info(trace.ToString());
        id = FindCaller(trace) is { } caller ? NameWithoutArity(caller) : null;
        return id is not null;
    }

    /// <summary>The <see cref="LogEmitterAttribute"/> of the caller's outermost class.</summary>
    public static bool TryGetLogEmitterIdFromStackFrame(bool fallbackOnTypeName, out string? id)
    {
        id = null;
        if (FindCaller(new StackTrace()) is not { } caller)
        {
            return false;
        }

        while (caller.DeclaringType is { } outer)
        {
            caller = outer;
        }

        id = MarkedIds.GetOrAdd(caller, static type => type.GetCustomAttribute<LogEmitterAttribute>()?.Id)
            ?? (fallbackOnTypeName ? NameWithoutArity(caller) : null);
        return !string.IsNullOrEmpty(id);
    }

    private static Type? FindCaller(StackTrace trace)
    {
        var caller = trace.GetFrames()
            .Select(frame => frame.GetMethod()?.DeclaringType)
            .FirstOrDefault(type => type is not null && type.Namespace != typeof(QorLog).Namespace);

        // Lambdas and asynchronous methods live in classes that the compiler nests inside the real one.
        while (caller is { Name: ['<', ..], DeclaringType: { } outer })
        {
            caller = outer;
        }

        return caller;
    }

    private static string NameWithoutArity(Type type) => type.Name.Split('`')[0];
}
