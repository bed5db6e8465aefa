namespace Qorvel.Online;

/// <summary>The outcome of a provider's login.</summary>
public enum LoginProviderResult
{
    AlreadyLoggedIn = -1,
    Failed,
    Success,
}

/// <summary>An outside account that a player can link to the device's. List its type in the login settings.</summary>
public interface IQorLoginProvider
{
    bool shouldAutoLogin { get; }

    string Name { get; }

    SocialUser? User { get; }

    Task<LoginProviderResult> Login();

    Task<ServiceInitializationResponse> Initialize();

    /// <summary>The services that must be up before the login service starts.</summary>
    List<Type> GetDependencies();

    bool IsLoggedIn();

    void LogOut();

    void Reset();
}
