namespace Zestory.Engine;

/// <summary>A claim on a load. Whoever asked for it releases it.</summary>
public abstract class AssetHandle : Operation
{
    private protected AssetHandle() => LiveCount++;

    /// <summary>The handles that have not been released.</summary>
    [field: PerHost] public static int LiveCount { get; private set; }

    /// <summary>Not released yet.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Gives the claim up; a load that is still running finishes all the same.</summary>
    public void Release()
    {
        if (!IsValid)
            return;
        IsValid = false;
        LiveCount--;
    }
}

/// <summary>A load whose result is null when nothing of the kind stands at the address.</summary>
public sealed class AssetHandle<T> : AssetHandle where T : class
{
    internal AssetHandle(Func<T?> load) => Loads.Enqueue(() =>
    {
        try
        {
            Result = load();
        }
        finally
        {
            Complete();
        }
    });

    public T? Result { get; private set; }

    public new Task<T?> Task => ResultAsync();

    private async Task<T?> ResultAsync()
    {
        await base.Task;
        return Result;
    }
}
