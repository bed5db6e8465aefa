/*
 * Builds the console's controls and hangs them in the toolbar, body, footer and dialog parts of
 * the editor's window. TemplateRefs holds the controls and popups, and ConsoleRefs the list with
 * the detail view that replaces it; the rest of LogSystem reaches its widgets through these two
 * objects. Buttons call back into LogSystem, whose methods then change the widgets. TemplateRefs
 * must be built first, because the detail bar takes its type icon from there.
 */
namespace Qorvel.DebugTools;

public sealed partial class LogSystem
{
    private const float ButtonWidth = 200f;

    /// <summary>Builds the console's controls into these parts of the editor's window.</summary>
    public LogSystem(Node toolbar, Node body, Node footer, Node dialogs)
    {
        templateRefs = new TemplateRefs(this);
        consoleRefs = new ConsoleRefs(this, templateRefs.detailedLogType);
        var refs = templateRefs;
        // Typing and ResetFilterText share this one path: both change the field, and the change
        // runs the filter.
        refs.filterText.Changed += _ => FilterText();
        // Must be subscribed before OnCreate raises the event with true, or the view, which starts
        // inactive, would not be switched on.
        onActivateConsoleEvent += refs.notificationView.SetActive;

        new Image(DebugLook.Raised).Spawn(toolbar.Transform);
        Bar(refs.filterText, refs.resetFilterText, refs.infoLogs, refs.warningLogs, refs.errorLogs).Spawn(toolbar.Transform);

        // Both share the body, with one active at a time: the detail view starts inactive, and
        // ShowLogDetails and CloseLogDetails swap them.
        new Image(ConsoleLook.RowDark) { Children = [consoleRefs.recyclableScroller, consoleRefs.detailView] }
            .Spawn(body.Transform);

        var clear = new DebugButton("Clear", ClearLogsPopupRequest, ButtonWidth);
        Bar(refs.versionBuildInfo, refs.playPauseButton, clear, refs.shareButton).Spawn(footer.Transform);

        new Group { Children = [refs.clearLogsRequest, refs.validationPopupRequest, refs.validationPopup, refs.copyTextPopup] }
            .Spawn(dialogs.Transform);

        // These hang on the console itself and not in the window, so they don't depend on the
        // window being open.
        Children = [refs.notificationView, new NotificationCommands()];
    }

    private static Row Bar(params Node[] controls) =>
        new(DebugLook.Gap) { Padding = (DebugLook.Margin, 0f), Children = controls };

    /// <summary>The console's controls and popups.</summary>
    public sealed class TemplateRefs
    {
        public readonly InputBox filterText = new(DebugLook.Entry) { Placeholder = "Filter", Flex = 1f };
        public readonly Button resetFilterText;
        public readonly Sprite playSprite = DebugSprites.Play;
        public readonly Sprite pauseSprite = DebugSprites.Pause;
        public readonly DebugButton playPauseButton;
        public readonly Image playPauseImage;
        public readonly Label versionBuildInfo = new("", DebugLook.Small) { Align = Align.Left, Flex = 1f };
        /// <summary>
        /// Placed in the detail view's bar by ConsoleRefs; ShowLogDetails copies the tapped row's
        /// sprite and colour into it.
        /// </summary>
        public readonly Icon detailedLogType = new() { Place = Place.Size(52f, 52f), Flex = 1f };
        /// <summary>
        /// Used by the switch and by CellScript for the rows, so both show the same picture. Field
        /// initializers run before the constructor body, where TypeSwitch needs the sprite.
        /// </summary>
        public readonly Sprite infoLogsAsset = DebugSprites.Info;
        public readonly Image infoLogs;
        public readonly Image infoLogsSprite;
        /// <summary>
        /// UpdateCounters writes the number, with 999+ above 999; flipping the type's switch
        /// changes only the colour.
        /// </summary>
        public readonly Label infoLogsCount;
        public readonly Sprite warningLogsAsset = DebugSprites.Warning;
        public readonly Image warningLogs;
        public readonly Image warningLogsSprite;
        public readonly Label warningLogsCount;
        public readonly Sprite errorLogsAsset = DebugSprites.Error;
        public readonly Image errorLogs;
        public readonly Image errorLogsSprite;
        public readonly Label errorLogsCount;
        public readonly DropdownHandler targetPicker = new();
        public readonly ConsoleDialog validationPopupRequest;
        public readonly ShareResultPopup validationPopup = new();
        public readonly ConsoleDialog clearLogsRequest;
        public readonly Pill copyTextPopup;
        public readonly DebugButton shareButton;

        /// <summary>Shares as a file.</summary>
        public readonly DebugButton yesButton;

        public readonly DebugButton textButton;
        public readonly DebugButton noButton;
        public readonly NotificationView notificationView = new() { StartsActive = false };

        /// <summary>
        /// The console is still under construction here and its templateRefs field is unset, so its
        /// methods may be handed over as callbacks but not called yet.
        /// </summary>
        internal TemplateRefs(LogSystem console)
        {
            resetFilterText = new DebugButton("", console.ResetFilterText, icon: "Close") { StartsActive = false };
            playPauseButton = new DebugButton("", console.StopRestartRoutine);
            playPauseImage = playPauseButton.Icon;
            (infoLogs, infoLogsSprite, infoLogsCount) = TypeSwitch(LogType.Log, infoLogsAsset, ConsoleLook.Info);
            (warningLogs, warningLogsSprite, warningLogsCount) =
                TypeSwitch(LogType.Warning, warningLogsAsset, ConsoleLook.Warning);
            (errorLogs, errorLogsSprite, errorLogsCount) = TypeSwitch(LogType.Error, errorLogsAsset, ConsoleLook.Error);
            copyTextPopup = new Pill("Copied", DebugLook.Accent)
            {
                Place = Place.Bottom(240f, 72f, y: 170f),
                StartsActive = false,
            };
            shareButton = new DebugButton("Share", console.ShareLogsPopupRequest, ButtonWidth, color: DebugLook.Accent);

            // The three buttons are assigned to their fields inside the list, so they are set once
            // this statement has run.
            validationPopupRequest = new ConsoleDialog("Share the logs on Slack?", console.CancelShareLogs, [targetPicker],
            [
                noButton = new DebugButton("Cancel", console.CancelShareLogs, ButtonWidth),
                textButton = new DebugButton("As text", console.ShareLogsWithText, ButtonWidth, color: DebugLook.Accent),
                yesButton = new DebugButton("As a file", console.ShareLogsWithFile, ButtonWidth, color: DebugLook.Accent),
            ]);
            // ClearLogsPopupRequest opens it only when there are logs; ClearLogs closes it itself
            // before it empties the lists.
            clearLogsRequest = new ConsoleDialog("Clear all logs?", console.CancelClearLogs, [],
            [
                new DebugButton("Cancel", console.CancelClearLogs, ButtonWidth),
                new DebugButton("Clear all", console.ClearLogs, ButtonWidth, color: DebugLook.Accent),
            ]);

            (Image Background, Image Icon, Label Counter) TypeSwitch(LogType type, Sprite sprite, Color color)
            {
                // The icon ends at 16 + 42 = 58, which leaves a gap of 4 before the counter's left
                // edge at 62.
                var icon = new Icon(sprite) { Color = color, Place = Place.Left(42f, 42f, x: 16f) };
                var counter = new Label("0", DebugLook.Strong) { Color = Color.White, Place = Place.Fill(left: 62f, right: 10f) };
                // The starting colours are those of a selected switch, matching the _isSelected
                // fields that start as true.
                var background = new Patch(ConsoleLook.RowLight)
                {
                    BorderScale = 0.6f,
                    Place = Place.Size(164f, DebugLook.ControlHeight),
                    With = [new Button(() => console.FilterLogType(type.ToString()))],
                    Children = [icon, counter],
                };
                return (background, icon, counter);
            }
        }

        public TextField customShare => targetPicker.inputField;
    }

    /// <summary>The list, and the detail view that takes its place.</summary>
    public sealed class ConsoleRefs
    {
        /// <summary>
        /// Height of the bar and also the top inset of the lines, so the two meet without
        /// overlapping.
        /// </summary>
        private const float DetailBarHeight = 110f;

        public readonly Template<LogTemplate> logDetail =
            new(() => new LogTemplate(ConsoleLook.DetailLine, 1.5f * DebugLook.Margin));
        public readonly Column logDetailContent = new();
        public readonly Scrollbar scrollbar;
        public readonly Group detailView;
        public readonly RecyclableScroller recyclableScroller;

        internal ConsoleRefs(LogSystem console, Icon typeIcon)
        {
            recyclableScroller = new RecyclableScroller(console);
            var lines = new ScrollView { Place = Place.Fill(top: DetailBarHeight), Children = [logDetailContent] };
            scrollbar = new Scrollbar(lines, new Image(Skins.Pill) { Color = DebugLook.Control })
            {
                Place = Place.RightBand(14f, x: -6f),
            };
            var bar = Bar(
                new DebugButton("Back", console.BackToConsole, ButtonWidth),
                typeIcon,
                new DebugButton("Copy", console.CopyToClipboard, ButtonWidth));
            bar.Place = Place.TopBand(DetailBarHeight);
            // The scrollbar's group reuses the place of the lines, so the scrollbar is laid out
            // within the same area below the top bar.
            detailView = new Group
            {
                StartsActive = false,
                Children = [bar, lines, new Group { Place = lines.Place, Children = [scrollbar] }],
            };
        }
    }
}
