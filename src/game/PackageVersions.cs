namespace Game;

/// <summary>The version of the game data package.</summary>
public static class Game_data_serviceVersion
{
    public const string Version = "1.0.8-preview-generators-connected.1";
}

/// <summary>The version of the progression package.</summary>
public static class Game_progression_serviceVersion
{
    public const string Version = "2.0.3";
}

/// <summary>The version of the tutorial service's distribution package.</summary>
public static class Qpm_tutorial_serviceVersion
{
    public const string Version = "2.0.2-preview-stepName.1";
}

/// <summary>The version of the tutorial service package.</summary>
public static class Tutorial_serviceVersion
{
    public const string Version = "2.0.0-preview-pointer-step-delay.7";
}

/// <summary>The version of the tutorial step kinds' package.</summary>
public static class Tutorial_toolboxVersion
{
    public const string Version = "1.0.19";
}

/// <summary>The version of the rating prompt.</summary>
public static class RatingpopupVersion
{
    public const string Version = "5.0.1";
}
