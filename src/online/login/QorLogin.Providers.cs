/*
 * Creates the login providers named in the settings, logs the player in through them and links
 * their accounts to the device's. The constructor fills the list through CreateProviders; during
 * the start TryAutoLoginThirdParty logs in first, and AutoAlias then links whoever is logged in.
 * LoginThirdParty does both steps for one provider on demand. Both paths link through Alias, which
 * may replace the auth id and token in the shared _qorUser.
 */
namespace Qorvel.Online;

// External login providers, whose accounts are linked to the device's account as aliases.
public sealed partial class QorLogin
{
    /// <summary>Raised with the new auth id when linking an alias moved the player to another account.</summary>
    public event Action<string>? OnAuthIDChangedAfterAlias;

    // Made on demand: the test host asks for the dependencies of an instance whose constructor has not run.
    private List<IQorLoginProvider> _providers => field ??= [];

    /// <summary>
    /// An unknown name gives false without the error that FindProvider would log.
    /// </summary>
    public bool IsLoggedThirdParty(string thirdPartyName) =>
        _providers.Find(provider => provider.Name == thirdPartyName)?.IsLoggedIn() ?? false;

    public async Task<bool> LoginThirdParty(string providerName)
    {
        if (FindProvider(providerName) is not { } provider)
            return false;

        var result = await provider.Login();
        // Success is worth only as much as the linking after it: it gives the result of Alias, or
        // false when the provider has no user. AlreadyLoggedIn gives true without a call to Alias.
        return result == LoginProviderResult.Success && provider.User is { } user
            ? await Alias(user.id)
            : result == LoginProviderResult.AlreadyLoggedIn;
    }

    public SocialUser? GetThirdPartyUser(string providerName) => FindProvider(providerName)?.User;

    public SocialUser? GetThirdPartyUser(IQorLoginProvider provider) => provider.User;

    private IQorLoginProvider? FindProvider(string name)
    {
        var provider = _providers.Find(candidate => candidate.Name == name);
        if (provider is null)
            QorLog.Error("Missing provider " + name);
        return provider;
    }

    private void CreateProviders()
    {
        if (QorLoginSettings.Instance is not { } settings)
            return;

        if (settings.Providers is not { Count: > 0 })
        {
            QorLog.Error("There are no providers in the list of registered providers.");
            return;
        }

        foreach (var typeName in settings.Providers)
        {
            // GetType gives null for an assembly without the type, so OfType drops those and the
            // first assembly that has it wins.
            var type = App.Assemblies.Select(assembly => assembly.GetType(typeName)).OfType<Type>().FirstOrDefault();
            if (type is null)
                QorLog.Error("type missing in providers " + typeName);
            else if (type.IsAssignableTo(typeof(IQorLoginProvider)))
                _providers.Add((IQorLoginProvider)Activator.CreateInstance(type)!);
        }
    }

    private async Task TryAutoLoginThirdParty()
    {
        // The providers share one delay, so the limit bounds the waiting for them together: with
        // 10 seconds, a first login that takes 7 leaves 3 for the second. It starts only once
        // there is a provider to log in.
        Task? sharedTimeLimit = null;
        foreach (var provider in _providers.Where(provider => provider.shouldAutoLogin))
        {
            sharedTimeLimit ??= Clock.Delay(AuthTimeLimit);
            try
            {
                var login = provider.Login();
                // WhenAny does not rethrow a failed login. The await in the other branch does, so
                // that the catch can record the message and the loop can go on.
                if (await Task.WhenAny(sharedTimeLimit, login) == sharedTimeLimit)
                    _initIssues.Add($"provider {provider.Name} timed out logging in");
                else
                    await login;
            }
            catch (Exception exception)
            {
                _initIssues.Add(exception.Message);
            }
        }
    }

    private async Task AutoAlias()
    {
        // Looks at the state and not at the login results, so it also covers a provider that was
        // logged in before the start, or that finished after its time ran out.
        foreach (var provider in _providers)
        {
            if (provider.IsLoggedIn() && provider.User is { } user)
                await Alias(user.id);
        }
    }

    private async Task<bool> Alias(string socialPlatformUserId)
    {
        // A linked id needs no request, and counts as linked even when the API client is not
        // configured.
        if (_qorUser.savedAliases.Contains(socialPlatformUserId))
            return true;
        if (!_apiClient.IsConfigured)
            return false;

        var envelope = await _apiClient.Alias(socialPlatformUserId);
        var response = new QorAuthResponse(envelope);
        if (!response.Success)
        {
            QorLog.Error($"Alias - Alias failed, _authID:{_qorUser.authId}. Response: {envelope}");
            return false;
        }

        // Taken before the assignment overwrites it, to tell a move to another account from a
        // plain link: "a" to "b" raises the event, "a" to "a" does not.
        var previousId = _qorUser.authId;
        (_qorUser.authId, _qorUser.authToken) = (response.UserId, response.Token);
        if (response.UserId != previousId)
            OnAuthIDChangedAfterAlias?.Invoke(response.UserId);
        _qorUser.savedAliases.Add(socialPlatformUserId);
        SaveUser();
        return true;
    }
}
