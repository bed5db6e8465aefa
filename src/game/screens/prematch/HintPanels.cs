/*
 * Builds the hint panels for the screen before a match. Three of them hand a title, a tip and
 * three cards to Story, which sets the cards in a row joined by arrows and puts the mentor with
 * the tip below. The first-recipe hint skips Story and makes a low strip of its own. Every call
 * returns a new node, which lets a Hint pair an id with a template that builds the panel when it
 * is needed.
 */
namespace Game.Screens;

/// <summary>A kind of hint and the panel that gives it.</summary>
public sealed record Hint(EHintType id, Template hintTemplate);

/// <summary>The hints of the opponent search: three pictures that tell a story, and the mentor's word on it.</summary>
internal static class HintPanels
{
    public static Node Keys() => Story(
        "Grab the keys!", Tone.Gold, "SpeakerHappy",
        "Keys turn up on the kitchen floor. Pick them up to earn chests full of prizes!",
        new Card(Tone.Sky, Sprites.Get("Key"), "Collect"),
        new Card(Tone.Lilac, Sprites.Get("ChestSilverClosed"), "Unlock"),
        new Card(Tone.Lemon, Sprites.Get("ChestSilverOpen"), "Enjoy!"));

    /// <summary>
    /// The burnt card shows the same egg as the perfect one, so it is tinted and given smoke before
    /// Story takes it.
    /// </summary>
    public static Node Burning()
    {
        var burnt = new Card(Tone.Red, Sprites.Get("FriedEgg"), "Burnt!");
        burnt.Picture.Color = Palette.Trough;
        // The smoke hangs on the picture and not on the card, so it follows when Step gives the
        // picture its place. The negative top inset lets it rise 30 above the picture.
        new Icon("Smoke") { Place = Place.Fill(20f, -30f, 20f, 50f) }.Transform.SetParent(burnt.Picture.Transform);
        return Story(
            "Don't let it burn!", Tone.Red, "SpeakerWorried",
            "Pans, pots and ovens cook by themselves. Take the food out as soon as it is ready!",
            new Card(Tone.Sky, Sprites.Get("StepGrilling"), "Cooking"),
            new Card(Tone.Mint, Sprites.Get("FriedEgg"), "Perfect!"),
            burnt);
    }

    public static Node Opponent() => Story(
        "Beat your rivals!", Tone.Blue, "Speaker",
        "Rivals share your kitchen. If a station is taken, wait, or park your food on a worktop.",
        new Card(Tone.Sky, Sprites.Get("Speed"), "Be quick"),
        new Card(Tone.Mint, Sprites.Get("StepPlating"), "Serve first"),
        new Card(Tone.Lemon, Sprites.Get("Trophy"), "Win!"));

    /// <summary>Only a strip, since the recipe stands above it.</summary>
    public static Node FirstRecipe() => new Panel
    {
        Place = Place.BottomBand(200f),
        Children =
        [
            new Icon("Che_1Preview") { Place = Place.Left(160f, 160f, x: Sizes.Gap, y: 6f) },
            new Label("This is your recipe. Follow its steps from left to right, then serve the dish!", TextStyles.Strong)
            {
                Place = Place.Fill(200f, Sizes.Gap, Sizes.Margin, Sizes.Margin),
                Wrap = true,
            },
        ],
    };

    /// <summary>
    /// Needs three cards: fewer would throw on the index, and a fourth would be left out without
    /// notice.
    /// </summary>
    private static PopupFrame Story(string title, Tone tone, string mentor, string tip, params Card[] steps) => new(title, tone)
    {
        Place = Place.Fill(top: 80f),
        Children =
        [
            new Row(Sizes.SmallGap / 2f)
            {
                // The row needs 3 × 262 for the cards and 2 × 62 for the arrows, 910 in all, plus
                // four gaps of half a SmallGap. Check this sum before widening a card.
                Place = Place.TopBand(340f, y: -120f),
                Children = [Step(steps[0], 0), Arrow(), Step(steps[1], 1), Arrow(), Step(steps[2], 2)],
            },
            new Patch
            {
                Place = Place.BottomBand(440f, y: 52f, margin: Sizes.Margin),
                Children =
                [
                    new Icon(mentor) { Place = Place.BottomLeft(368f, 460f, x: -14f) },
                    new Remark(tip, tailY: 60f) { Place = Place.Fill(380f, 40f, 28f, 40f) },
                ],
            },
        ],
    };

    /// <summary>
    /// Replaces the places of the card's picture and title, so values set on them earlier are lost.
    /// The index staggers the entrance from left to right: 0.2, 0.35 and 0.5.
    /// </summary>
    private static Group Step(Card card, int index)
    {
        card.Picture.Place = Place.Top(190f, 190f, y: -38f);
        card.Title.Place = Place.BottomBand(56f, y: 34f, margin: Sizes.SmallGap);
        return new Group { Place = Place.Size(262f, 340f), With = [new PopIn(0.2f + 0.15f * index)], Children = [card] };
    }

    /// <summary>
    /// Makes a new icon at each call, since Story needs two separate nodes in its row.
    /// </summary>
    private static Icon Arrow() => new("Next") { Place = Place.Size(62f, 62f), Color = Palette.Gold };
}
