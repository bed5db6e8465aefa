namespace Qorvel.Online;

/// <summary>Small steps that every online service takes.</summary>
internal static class OnlineExtensions
{
    /// <summary>Adds a context parameter, in place of one with the same key.</summary>
    public static void SetContext(this AnalyticsObject record, string key, string value) =>
        record.Parameters.AddParameter(key, value, MODE.KEEP_NEW);

    /// <summary>For a settings asset without which its service cannot start.</summary>
    public static T OrFail<T>(this T? settings)
        where T : class => settings ?? throw new InvalidOperationException($"The settings asset {typeof(T).Name} is missing.");
}
