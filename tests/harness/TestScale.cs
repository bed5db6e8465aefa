namespace Zestory.Harness;

/// <summary>Sizes the endurance tests: short by default, long when ZESTORY_LONG_TESTS is 1.</summary>
public static class TestScale
{
    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("ZESTORY_LONG_TESTS") == "1";

    public static T Pick<T>(T shortRun, T longRun) => IsLong ? longRun : shortRun;
}
