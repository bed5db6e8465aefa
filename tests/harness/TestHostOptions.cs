namespace Zestory.Harness;

/// <summary>How a test's host differs from the plainest one.</summary>
public sealed record TestHostOptions
{
    /// <summary>Loads the first scene and runs the start-up hooks, as a real start does.</summary>
    public bool Launch { get; init; }

    /// <summary>A true first launch: the boot waits on the consent popup. Otherwise the popup counts as answered.</summary>
    public bool AsksForConsent { get; init; }

    public bool IsStaff { get; init; }

    public bool IsHeadless { get; init; } = true;

    public int Seed { get; init; } = 1;

    /// <summary>A folder that the test owns; without it the host has a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>JSON laid over the shipped settings, by path without extension.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Fakes of platform interfaces.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>
    /// When set, a tap on a label or an element fails the test if a text on the screen is covered; so does any step that calls
    /// <see cref="TestHost.CheckCoveredTexts"/>.
    /// </summary>
    public CoveredTexts? ChecksCoveredTexts { get; init; }

    /// <summary>Runs at every start, before the launch.</summary>
    public Action<TestHost>? Prepare { get; init; }
}
