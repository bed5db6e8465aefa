/*
 * Reads the text afresh at each enable and shows it right-aligned, for example "1.2 (34)" for
 * version 1.2 and build 34, or nothing without application settings.
 */
namespace Qorvel.Client;

/// <summary>A label with the application's version and build number.</summary>
public sealed class VersionNumberView : UiComponent
{
    private readonly Label _versionNumberText = new("", TextStyles.Caption) { Color = Palette.Cream, Align = Align.Right };

    public VersionNumberView() => Children = [_versionNumberText];

    internal static string VersionText => ApplicationIdSettings.Instance is { } app ? $"{app.Version} ({app.BuildNumber})" : "";

    protected override void OnEnable() => _versionNumberText.Text = VersionText;
}
