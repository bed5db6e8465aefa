/*
 * Drives UIService through its popups and its HUD on a booted host. Push and SetHud request a view
 * and wait for it or return its task, and the tests then run the clock so that animations can
 * finish. Callbacks made by Tell write words into _story, whose content, and mostly its order, is
 * what gets compared. xUnit builds a new instance for each test, so host and story start fresh.
 */
namespace Qorvel.Client.Tests;

public sealed class UIServiceTests : IDisposable
{
    /// <summary>
    /// AudioService is booted too because the popup story includes the names of the clips that are
    /// played.
    /// </summary>
    private readonly TestHost _host = TestHost.Boot(typeof(AudioService), typeof(UIService));
    private readonly List<string> _story = [];

    private UIService Service => _host.Service<UIService>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The count changes before the popup starts to show, and OnAccept runs last, after the popup
    /// has been hidden and uncounted. Code in an accept handler can therefore rely on the popup no
    /// longer being counted.
    /// </summary>
    [Fact]
    public void A_popup_tells_its_life_in_order_and_is_released_at_the_end()
    {
        _host.Step(2);
        Service.OnPopupCountUpdate += count => _story.Add($"count {count}");
        AudioMixer.ClipStarted += clip => _story.Add(clip.Name);
        GenericPopupView popup = Push(new GenericPopupView.Config
        {
            Title = "Hello",
            OnShowStarted = Tell("showing"),
            OnShowEnded = Tell("shown"),
            OnHideStarted = Tell("hiding"),
            OnAccept = Tell("accepted"),
        });
        _host.Run(1f);
        Assert.True(_host.Sees("Hello"));
        _host.Tap("OK");
        _host.Run(2f);

        Assert.Equal(["count 1", "showing", "PopupOpen", "shown", "hiding", "PopupClose", "Tap", "count 0", "accepted"], _story);
        Assert.False(popup.IsAlive());
        // A popup that kept its asset handle would raise this to 2.
        Assert.Equal(1, AssetHandle.LiveCount);
    }

    /// <summary>
    /// Only the first tap may count. The second would add "no", the third a second "yes", and a tap
    /// falling through the hiding popup could add "lower". The one popup left in the count is the
    /// lower one.
    /// </summary>
    [Fact]
    public void A_hiding_popup_takes_no_further_clicks_and_lets_none_through()
    {
        Push(new GenericPopupView.Config { OnAccept = Tell("lower") });
        GenericPopupView upper =
            Push(new GenericPopupView.Config { CloseButton = true, OnAccept = Tell("yes"), OnCancel = Tell("no") });
        _host.Run(1f);
        // Read while the popup is fully open, since the later taps aim at places whose buttons are
        // already hiding.
        Vector2[] buttons = [.. upper.GetAllInChildren<ButtonView>().Select(button => button.Rect.ScreenRect.Center)];

        _host.Tap(buttons[0]);
        _host.Tap(buttons[1]);
        _host.Tap(buttons[0]);
        _host.Run(1f);

        Assert.Equal(["yes"], _story);
        Assert.Equal(1, Service.PopupCount());
    }

    /// <summary>
    /// The first push makes a root exist before the reset, so finding a single UIRoot afterwards
    /// also shows that the old one has gone.
    /// </summary>
    [Fact]
    public void A_push_made_before_the_root_exists_waits_for_it()
    {
        Push(new GenericPopupView.Config());
        Service.ResetService();
        Assert.Equal(0, Service.PopupCount());
        // Deliberately not awaited: the next push has to arrive while initialisation is still
        // under way.
        _ = Service.AsyncInit();

        GenericPopupView popup = Push(new GenericPopupView.Config());

        Assert.Same(Assert.Single(Scenes.FindAll<UIRoot>(includeInactive: true)).PopupContainer, popup.Transform.Parent);
    }

    /// <summary>
    /// The reset destroys the view whose hide is being awaited. The task must end as cancelled
    /// instead of hanging, and the service must accept a new HUD after it is initialised again.
    /// </summary>
    [Fact]
    public void A_reset_ends_a_hud_hide_that_its_root_took_away()
    {
        _host.Await(SetHud(new Named("A")));
        Task<bool> hiding = Service.HideHudAsync();
        Service.ResetService();
        _host.Step(2);

        Assert.True(hiding.IsCanceled);
        _ = Service.AsyncInit();
        Assert.NotNull(_host.Await(SetHud(new Named("B"))));
    }

    [Fact]
    public void A_reusable_popup_comes_back_on_top_with_its_new_record()
    {
        Assets.RegisterTemplate("Kept", () => new PlainPopup());
        PlainPopup first = PushKept("1");
        _host.Run(1f);
        first.Close();
        _host.Run(1f);
        // Pushed while the reusable popup is closed. Without a move to the top, the popup would
        // come back at sibling index 0, below this one, instead of 1.
        Push(new GenericPopupView.Config());

        Assert.Same(first, PushKept("2"));
        _host.Run(1f);
        Assert.Equal(1, first.Transform.SiblingIndex);
        // Each word appears once, so the second showing uses its own record and does not call the
        // first one's callback again.
        Assert.Equal(["1", "2"], _story);

        PlainPopup PushKept(string word) =>
            _host.Await(Service.PushPopupAsync<PlainPopup>(new Named("Kept", reusable: true) { OnShowEnded = Tell(word) }))!;
    }

    /// <summary>
    /// Asking for the address already shown returns the same view and ignores the new record, so "A
    /// again" never appears. A missing address throws before the current HUD is touched.
    /// </summary>
    [Fact]
    public void A_hud_is_replaced_only_by_one_of_another_address_that_exists()
    {
        AUIView? first = _host.Await(SetHud(new Named("A") { OnHideEnded = Tell("A gone") }));
        Assert.Same(first, _host.Await(SetHud(new Named("A") { OnShowStarted = Tell("A again") })));

        Assert.Throws<InvalidOperationException>(() => _host.Await(Service.SetHudAsync<AUIView>(new Named("Missing"))));
        Assert.True(first!.IsShown);
        Assert.Same(first, Service.CurrentHud());

        _host.Await(SetHud(new Named("B") { OnHideEnded = Tell("B gone") }));
        _host.Await(Service.HideHudAsync());
        // With no HUD left the callback must still run, or a caller waiting for it would be stuck.
        Service.HideHud(Tell("nothing to hide"));
        _host.Step();
        // Sorted before comparing, so the test fixes which callbacks ran but not their order.
        Assert.Equal(["A gone", "B gone", "nothing to hide"], _story.Order());
        Assert.Empty(Scenes.FindAll<GenericHudView>());
    }

    /// <summary>
    /// B and C are requested with neither awaited. Both tasks must complete, yet only C's view may
    /// remain.
    /// </summary>
    [Fact]
    public void Of_overlapping_hud_changes_the_last_wins_and_no_hud_is_orphaned()
    {
        _host.Await(SetHud(new Named("A")));
        Task earlier = SetHud(new Named("B"));
        Task<AUIView?> later = SetHud(new Named("C"));
        _host.Await(Task.WhenAll(earlier, later));
        _host.Run(1f);

        Assert.Same(_host.Await(later), Assert.Single(Scenes.FindAll<GenericHudView>()));
        Assert.Equal("C", Service.CurrentHud()!.baseConfig.TemplateAddress);
    }

    private Action Tell(string what) => () => _story.Add(what);

    private GenericPopupView Push(GenericPopupView.Config config) =>
        _host.Await(Service.PushPopupAsync<GenericPopupView>(config))!;

    /// <summary>
    /// Registers the template first, because an unknown address throws; the "Missing" case goes to
    /// the service directly for that reason. All addresses yield the same view class, so tests tell
    /// HUDs apart by address or instance.
    /// </summary>
    private Task<AUIView?> SetHud(Named config)
    {
        Assets.RegisterTemplate(config.TemplateAddress, () => new GenericHudView());
        return Service.SetHudAsync<AUIView>(config);
    }

    private sealed class PlainPopup : DefaultAnimatedPopupView<Named>;

    private sealed class Named(string address, bool reusable = false) : AAssetConfig
    {
        public override string TemplateAddress => address;

        public override bool IsReusable => reusable;
    }
}
