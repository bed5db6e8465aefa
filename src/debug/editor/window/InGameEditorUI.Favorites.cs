namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    /// <summary>The list shows at most this many rows, and scrolls for more.</summary>
    public const float maxCells = 5f;

    private const float HandleHeight = 60f;

    private readonly Dictionary<(ParentExposedRepresentation Member, object? Instance), InGameEditorCell> favoriteCells = [];
    private readonly Column favCellsHolder = new();
    private readonly Icon _favoriteArrow = new("ArrowDown") { Place = Place.Right(32f, 32f, x: -DebugLook.Margin) };
    private Column favoriteView = null!;
    private ScrollPanel _favoriteList = null!;

    // The list is folded away behind its handle.
    private bool toogle;

    public InGameEditorCell? GetOrCreateFavoriteCell(ParentExposedRepresentation representation, object? instance)
    {
        if (favoriteCells.TryGetValue((representation, instance), out var known))
            return known;
        var copy = CellGroupInstance.CreateGenericCellFor(representation, instance, favCellsHolder.Transform, favorite: true);
        return copy is null ? null : favoriteCells[(representation, instance)] = copy;
    }

    public void AddFavorite(ParentExposedRepresentation representation, object? instance)
    {
        GetOrCreateFavoriteCell(representation, instance);
        UpdateFavoriteView();
    }

    public void RemoveFavorite(ParentExposedRepresentation representation, object? instance)
    {
        if (favoriteCells.Remove((representation, instance), out var copy))
            Discard(copy);
        tree.GetInstance(instance, representation.GroupName)?.GetCellFor(representation)?.UpdateFavoriteUI();
        UpdateFavoriteView();
    }

    /// <summary>In rows: a method's parameters take one each.</summary>
    public int GetFavoriteCount() => favoriteCells.Values.Sum(cell => 1 + cell.childrenCells.Count);

    public float GetCalculatedFavoritescrollViewHeight() => InGameEditorCell.Height * MathF.Min(GetFavoriteCount(), maxCells);

    public void UpdateFavoriteView()
    {
        favoriteView.SetActive(favoriteCells.Count > 0);
        _favoriteList.SetActive(!toogle);
        _favoriteList.Place = Place.Size(height: GetCalculatedFavoritescrollViewHeight());
        _favoriteArrow.Transform.LocalEuler = new Vector3(0f, 0f, toogle ? 90f : 0f);
    }

    public void ToggleFavoriteShrink()
    {
        toogle = !toogle;
        UpdateFavoriteView();
    }

    private Column BuildFavorites() => favoriteView = new Column
    {
        StartsActive = false,
        Align = Align.Right,
        Children =
        [
            new Image(DebugLook.Control)
            {
                Place = Place.Size(280f, HandleHeight),
                With = [new Button(ToggleFavoriteShrink)],
                Children = [new Label("Favourites", DebugLook.Strong) { Place = Place.Fill(right: 48f) }, _favoriteArrow],
            },
            _favoriteList = DebugLook.Scrolling(favCellsHolder),
        ],
    };
}
