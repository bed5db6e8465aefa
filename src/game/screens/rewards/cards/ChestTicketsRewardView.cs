/*
 * Counts a ticket reward onto its ingredient, one ticket at a time. The inventory already holds
 * the reward, so Initialize works back to the amount from before and shows that. Once the card has
 * come to rest, SendTickets launches the tickets at intervals, and each arrival calls AddCardToken
 * to raise the counter and redraw the bar. The routine finally triggers the closing pose.
 */
namespace Game.Screens;

/// <summary>The card of an ingredient's tickets, which fly one by one onto the ingredient.</summary>
public sealed partial class ChestTicketsRewardView : ChestRewardView
{
    private const string END_TICKETS_SEQUENCE = "END_SEQUENCE";
    private const float _ticketsAnimationTime = 0.6f;
    private const float _ticketAnimationCurve = 180f;

    private Tween? _shakeTweener;
    private Tween? _amountTweener;
    private string _id = "";
    private string _ticketId = "";
    private int _amount;
    private int _currentTokens;
    private bool _isReadyToUpgrade;

    /// <summary>
    /// The ids and the amount are stored first because InitializeCard reads them from the fields.
    /// </summary>
    public override void Initialize(string id, int amount)
    {
        (_id, _ticketId, _amount) = (id, InventoryService.TicketsOf(id), amount);
        SpriteLibraries.Tickets.LoadSprite(_ticketId, icon);
        Describe(new GivenRewardInfo(ELootType.Tickets, id, amount));
        InitializeCard();
    }

    public void InitializeCard()
    {
        _ingredientCard.Initialize(_id, showLvlUpBadge: false, ingredientLvl: 0);
        // With 12 tickets owned and 5 of them from this reward, the counter starts at 7 and is
        // back at 12 when the last has landed.
        _currentTokens = ServicesManager.Require<InventoryService>().GetItemAmount(_ticketId) - _amount;
        SetCardTokens();
    }

    public void SetCardTokens()
    {
        _isReadyToUpgrade = _ingredientCard.UpdateLvlUpBadge(true, _currentTokens);
        // Null stands for an ingredient with no further level: the bar is full and reads "MAX".
        // Otherwise 7 of 10 gives 0.7; the cast to float prevents integer division, which would
        // give 0.
        int? needed = _ingredientCard.TicketsToLevelUp;
        _progress.Progress = needed is null ? 1f : _currentTokens / (float)needed;
        _progress.Label.Text = needed is null ? "MAX" : $"{_currentTokens}/{needed}";
    }

    public void AddCardToken()
    {
        _currentTokens++;
        SetCardTokens();
        Sounds.Tick.Play();
        // Tickets can land faster than the shake ends. A running shake is left alone, and the
        // pattern also matches null, so the first ticket starts one.
        if (_shakeTweener is not { IsPlaying: true })
            _shakeTweener = _ingredientCard.Transform.TweenShakeScale(0.2f, 0.2f, vibrato: 1);
    }

    public void StartTokensSequence() => StartRoutine(SendTickets());

    /// <summary>
    /// The flights start from the icon's world position, so they wait until the card has stopped
    /// moving.
    /// </summary>
    protected override void OnEntered() => StartTokensSequence();

    private IEnumerator<Wait> SendTickets()
    {
        // At most 0.15 seconds apart and about one second in all: 3 tickets leave every 0.15
        // seconds, 20 every 0.05. An amount of zero gives NaN, which is not used because the loop
        // does not run.
        float interval = MathF.Min(_amount * 0.15f, 1f) / _amount;
        // Counts what remains after this launch, so the pile's label goes from one less than the
        // amount down to "x0".
        for (int left = _amount - 1; left >= 0; left--)
        {
            TicketFXView ticket = new TicketFXView().Spawn(_fxConteiner.Transform);
            ticket.Transform.Position = icon.Transform.Position;
            ticket.Initialize(icon.Sprite);
            ticket.StartAnimation(_ingredientCard.Transform, _ticketsAnimationTime, _ticketAnimationCurve, AddCardToken);

            // Completed rather than killed, which would leave the text at whatever size the shake had reached.
            _amountTweener?.Complete();
            _amountTweener = amountText.Transform.TweenShakeScale(0.3f, 0.3f);
            amountText.Text = $"x{left}";
            yield return Wait.Seconds(interval);
        }
        animator.SetTrigger(END_TICKETS_SEQUENCE);
        if (_isReadyToUpgrade)
            _readyToUpgrade.TweenFade(1f, 0.5f).WithDelay(0.1f);
    }
}
