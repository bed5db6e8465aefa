namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    /// <summary>In front of the game and its loading screen, behind the dialogs that commands open.</summary>
    public const int Order = 200;

    private const float HeaderHeight = 120f;
    private const float ToolbarHeight = 110f;
    private const float FooterHeight = 130f;

    // Clear of the tabs.
    private const float OverlayX = 160f;

    public readonly Group mainView;
    public readonly Image background;
    public readonly Group editor;
    public readonly Group editorFooter;
    public readonly Group consoleElements = new() { Place = Place.TopBand(ToolbarHeight, -HeaderHeight) };
    public readonly Group logContainer = new() { Place = Place.Fill(top: HeaderHeight + ToolbarHeight, bottom: FooterHeight) };
    public readonly Group consoleFooter = new() { Place = Place.BottomBand(FooterHeight) };
    public readonly LogSystem logSystem;
    public readonly Pill invokeMethodPopup;
    public readonly Button parametersButton;
    public readonly Button logsButton;
    public readonly Image parametersImage = Underline();
    public readonly Image logsImage = Underline();
    public readonly FPSCounterRef fpsCounterRef = new();
    public readonly MemoryConsumptionRef memoryConsumptionRef = new();

    public InGameEditorUI() : base(Order)
    {
        var dialogs = new Group();
        logSystem = new LogSystem(consoleElements, logContainer, consoleFooter, dialogs);
        mainView = new Group
        {
            Children =
            [
                new Image(DebugLook.Bar) { Place = Place.TopBand(HeaderHeight) },
                new Image(DebugLook.Bar) { Place = Place.BottomBand(FooterHeight) },
                parametersButton = Tab("Inspector", parametersImage, 0),
                logsButton = Tab("Logs", logsImage, 1),
                new DebugButton("", Close, icon: "Close") { Name = "Close", Place = Place.TopRight(84f, 84f, -24f, -18f) },
                editor = new Group { Place = Place.Fill(top: HeaderHeight, bottom: FooterHeight), Children = BuildInspector() },
                editorFooter = new Group { Place = Place.BottomBand(FooterHeight), Children = [BuildCommandLine()] },
                consoleElements,
                logContainer,
                consoleFooter,
                dialogs,
            ],
        };
        invokeMethodPopup = new Pill("Command run", DebugLook.Accent)
        {
            Place = Place.Top(320f, 72f, y: -HeaderHeight - ToolbarHeight - DebugLook.Gap),
            StartsActive = false,
        };
        Children =
        [
            BuildOpenButton(),
            background = new Image(DebugLook.Background),
            // The favourites stay on screen while the window is closed; while it is open, they take their room from it.
            new Column { Children = [new Group { Flex = 1f, Children = [mainView] }, BuildFavorites()] },
            fpsCounterRef.fpsCounter,
            memoryConsumptionRef.memoryConsumption,
            invokeMethodPopup,
            logSystem,
        ];
        new UtilityFunctions(fpsCounterRef.fpsCounter, memoryConsumptionRef.memoryConsumption).Spawn(Transform);
        IsShown = false;
    }

    private static Image Underline() => new(DebugLook.Accent) { Place = Place.BottomBand(8f, margin: DebugLook.Margin) };

    private static Button Tab(string title, Image underline, int index) => new(() => InGameEditor.Instance.Switch())
    {
        Place = Place.TopLeft(230f - 70f * index, HeaderHeight, x: 230f * index),
        Children = [new Label(title, DebugLook.Title), underline],
    };

    /// <summary>Holds the frame-rate overlay.</summary>
    public sealed class FPSCounterRef
    {
        public readonly FPSCounter fpsCounter = new() { Place = Place.Top(480f, 40f, x: OverlayX) };
    }

    /// <summary>Holds the memory overlay.</summary>
    public sealed class MemoryConsumptionRef
    {
        public readonly MemoryConsumption memoryConsumption =
            new() { Place = Place.Top(480f, 160f, x: OverlayX, y: -40f), Enabled = false };
    }
}
