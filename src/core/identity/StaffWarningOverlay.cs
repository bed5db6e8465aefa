using Qorvel.Theme;

namespace Qorvel.Core;

/// <summary>The banner that keeps a forced developer installation from being shipped unnoticed.</summary>
internal static class StaffWarningOverlay
{
    public const string Address = "IsQorveler/IsQorvelerAndroidWarning";

    [Template(Address)]
    private static Node Build() => new Canvas(short.MaxValue)
    {
        Name = "IsQorvelerAndroidWarning",
        Children = [new Label("EnforceAndroid is on", TextStyles.RedWithOutline) { Place = Place.TopBand(Sizes.ControlHeight) }],
    };
}
