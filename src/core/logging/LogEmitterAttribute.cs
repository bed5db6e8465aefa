namespace Qorvel.Logging;

/// <summary>Names the emitter id of a class's log lines.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LogEmitterAttribute(string id) : Attribute
{
    public string Id { get; } = id;
}
