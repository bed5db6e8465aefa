/*
 * Answers timestamp, login and alias requests from the loopback game's login flow, and refuses
 * everything else with 403. No sessions are stored: the account id is derived from the device id
 * and the token from the account id, so a later request's token alone tells whose it is.
 */
namespace Zestory.Harness;

/// <summary>The login service: it checks each login's signature, and gives a device the same account every time.</summary>
public sealed class LoginServer : LoopbackServer
{
    /// <summary>
    /// Must stay a bcrypt salt whose last character survives encoding unchanged, or no signature
    /// would start with it.
    /// </summary>
    public const string Salt = "$2a$04$ZestoryLoopbackSaltXYu";
    public const long Timestamp = 1772452800123;

    private const string TokenPrefix = "secret-token-of-";

    /// <summary>The account to which an alias already belongs; any other alias joins the caller's.</summary>
    public Dictionary<string, string> AccountByAlias { get; } = [];

    public static string AccountOf(string deviceId) => "account-" + deviceId;

    public static string TokenOf(string account) => TokenPrefix + account;

    /// <summary>
    /// Looks anywhere in the text, so a header may carry something before the token.
    /// </summary>
    public static bool IsToken(string? text) => text?.Contains(TokenPrefix, StringComparison.Ordinal) ?? false;

    protected override Reply Answer(ServerRequest request) => (request.Method, request.Path) switch
    {
        ("POST", $"/{App.Identifier}/public/timestamp") => Success(new { timestamp = Timestamp }),
        ("POST", $"/{App.Identifier}/signed/player/login") when IsSigned(request.Form) => Account(AccountOf(request.Form["id"])),
        ("POST", $"/{App.Identifier}/player/alias/setup") when IsToken(request.Form["token"]) =>
            Account(AccountByAlias.GetValueOrDefault(request.Form["alias"], request.Form["token"][TokenPrefix.Length..])),
        _ => Reply.Json(new { status = 0, errors = new[] { new { code = 1, message = "Refused" } } }, 403),
    };

    /// <summary>
    /// A bcrypt hash begins with its salt, so the prefix test rejects hashes made with another
    /// salt, which Verify alone would accept.
    /// </summary>
    private static bool IsSigned(IReadOnlyDictionary<string, string> form) =>
        form["timestamp"] == $"{Timestamp}"
        && form["signature"].StartsWith(Salt, StringComparison.Ordinal)
        && BCrypt.Net.BCrypt.Verify(form["id"] + Timestamp, form["signature"]);

    private static Reply Account(string id) => Success(new { id, token = TokenOf(id) });

    private static Reply Success(object data) => Reply.Json(new { status = 1, data });
}
