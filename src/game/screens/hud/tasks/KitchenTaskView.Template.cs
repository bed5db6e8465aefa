namespace Game.Screens;

public sealed partial class KitchenTaskView
{
    public const float Height = 100f;

    private readonly Template<KitchenTaskActionView> _actionViewTemplate = new(() => new KitchenTaskActionView());
    private readonly Image _background;
    private readonly Patch _restingFace;
    private readonly Group _tasksContainer;
    private readonly Icon _ingredient = new() { Place = Place.Center(78f, 78f) };

    public KitchenTaskView()
    {
        Place = Place.Size(HiddenWidth, Height);
        Children =
        [
            _background = new Image(Skins.Outlined) { BlocksInput = false },

            // Leaves only a rim of the dark ground that a task has at rest.
            _restingFace = new Patch(Palette.Cream) { Place = Place.Fill(Sizes.Outline), BorderScale = 0.8f },

            // Cut at the plate's end, so that the steps come into view as it unfolds.
            new Mask
            {
                Place = Place.Fill(0f, -Height / 2f, Sizes.Outline, 0f),
                Children = [_tasksContainer = new Group { Place = Place.BottomLeft(0f, Height, x: 108f) }],
            },
            new Group { Place = Place.Left(HiddenWidth, Height), Children = [_ingredient] },
        ];
    }
}
