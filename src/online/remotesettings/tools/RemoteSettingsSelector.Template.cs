/*
 * Builds the control tree of the dialog in which staff force a baseline or an A/B group. The
 * constructor lays out the frame and keeps the controls that change later in fields, which the
 * other half of the class fills, reads and listens to. Its buttons run Submit, StopForcing and
 * Close from that half. Build is the factory registered under Address.
 */
using Qorvel.Theme;

namespace Qorvel.Online;

public sealed partial class RemoteSettingsSelector
{
    public const string Address = "SettingsSelector";

    /// <summary>Over everything but a dropdown's open list: the debug editor stays open behind this dialog.</summary>
    private const int Order = int.MaxValue - 1;

    /// <summary>
    /// Doubles as the busy flag: it starts out visible, is hidden once the lists are filled, and
    /// makes Submit return early while it shows.
    /// </summary>
    private readonly UiComponent _loader;
    private readonly Label _tooltip;
    /// <summary>
    /// The order of its options matters, because index 0 is read as the baselines.
    /// </summary>
    private readonly Dropdown _MainSelectDropdown;
    private readonly Dropdown _settingsDropdown;
    /// <summary>
    /// Shown only while an A/B test is chosen.
    /// </summary>
    private readonly Dropdown _abTestGroups;
    private readonly SlabButton _stopForcing;

    private RemoteSettingsSelector()
        : base(Order)
    {
        _tooltip = new Label("", TextStyles.Strong) { Place = Place.Fill(Sizes.Gap), Wrap = true, ShrinkToFit = true };
        var row = Place.Size(height: Sizes.ControlHeight + Sizes.Gap);
        var button = Place.Size(height: Sizes.ButtonHeight);
        Children =
        [
            new Dimmer(),
            new PopupFrame("Force a config", Tone.Blue)
            {
                With = [new Column(Sizes.Gap) { Padding = Sizes.PopupPadding }],
                Children =
                [
                    new Patch(Palette.Ink) { Place = Place.Size(height: 220f), Children = [_tooltip] },
                    _MainSelectDropdown = new Picker { Place = row, Options = ["Baselines", "Ab Tests"] },
                    _settingsDropdown = new Picker { Place = row },
                    _abTestGroups = new Picker { Place = row },
                    new SlabButton(Tone.Green, "Submit", Submit) { Place = button },
                    _stopForcing = new SlabButton(Tone.Orange, "Stop forcing", StopForcing) { Place = button },
                    new SlabButton(Tone.Red, "Close", Close) { Place = button },
                ],
            },
            _loader = new Dimmer { Children = [new Label("Loading...", TextStyles.Title)] },
        ];
    }

    [Template(Address)]
    private static RemoteSettingsSelector Build() => new();
}
