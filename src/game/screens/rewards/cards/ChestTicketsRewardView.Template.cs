/*
 * Lays out the ticket card and adds its closing pose to the animator inherited from the base
 * class. The ingredient with its bar forms one group and the pile of tickets another, so that
 * PoseEnd can shrink one and enlarge the other. The trigger for that pose comes from the ticket
 * routine after the last launch.
 */
namespace Game.Screens;

public sealed partial class ChestTicketsRewardView
{
    private readonly IngredientCardView _ingredientCard = new(showsAmount: false);
    private readonly Bar _progress = new(Tone.Green) { Place = Place.Bottom(300f, 56f, y: -66f) };
    private readonly Group _fxConteiner = new();
    private readonly Group _receiver;
    private readonly Group _pile;
    private readonly VisibilityGroup _readyToUpgrade;

    public ChestTicketsRewardView()
    {
        _progress.Label.Style = TextStyles.Outlined;
        icon.Place = Place.Size(TicketFXView.Size, TicketFXView.Size);
        (amountText.Place, amountText.Style) = (Place.Center(160f, 130f, x: -208f), TextStyles.TitleLarge);
        _receiver = new Group { Place = Place.Size(300f, 380f), Children = [_ingredientCard, _progress] };
        _pile = new Group { Place = Place.BottomBand(TicketFXView.Size, y: 30f), Children = [icon, amountText] };
        _readyToUpgrade = new VisibilityGroup
        {
            Alpha = 0f,
            Place = Place.Bottom(760f, Ribbon.Height, y: -96f),
            Children = [new Ribbon("Ready to level up!", Tone.Green)],
        };
        var ground = new Patch(Palette.Cream) { Place = Place.Fill(30f, 136f, 30f, 52f) };
        // Later children are drawn on top, so the flying tickets pass over both the pile and the
        // ingredient.
        new Group { Children = [ground, _receiver, _pile, _fxConteiner, _readyToUpgrade] }.Transform.SetParent(face.Transform);

        // Sets the starting position, 90 above the centre at normal size, because the End state
        // does not run until the tickets have been sent.
        PoseEnd(0f);
        // Accepted only from the entry state, so a card already on its way out is not pulled back.
        animator.State("End", new AnimationClip(0.85f, PoseEnd)).OnTrigger(END_TICKETS_SEQUENCE, to: "End", from: Entry);
    }

    // The empty pile shrinks away; once the last ticket has landed, the ingredient takes the whole card.
    private void PoseEnd(float time)
    {
        // Growth waits half a second. With three tickets the routine pauses 0.15 after the last
        // launch, so growth starts at 0.65, just after that ticket's 0.6-second flight.
        float grown = Keys.Smooth(time, (0.5f, 0f), (0.85f, 1f));
        _pile.Transform.LocalScale = new Vector3(Keys.Smooth(time, (0f, 1f), (0.2f, 0f)));
        _receiver.Transform.LocalScale = new Vector3(1f + 0.34f * grown);
        _receiver.Rect.AnchoredPosition = new Vector2(0f, float.Lerp(90f, 8f, grown));
    }
}
