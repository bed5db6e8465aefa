namespace Qorvel.DebugTools;

public sealed partial class InGameEditorUI
{
    /// <summary>The list shows at most this many rows, and scrolls for more.</summary>
    public const float maxCells = 5f;

    private const float HandleHeight = 60f;

    private readonly Dictionary<ParentExposedRepresentation, Dictionary<object, InGameEditorCell>> favoriteCells = [];
    private readonly Dictionary<ParentExposedRepresentation, InGameEditorCell> favoriteStaticCells = [];
    private readonly Column favCellsHolder = new();
    private Column favoriteView = null!;
    private UiRect scrollViewRectTransform = null!;
    private Transform favoriteToggleImgTransform = null!;

    // The list is folded away behind its handle.
    private bool toogle;

    public InGameEditorCell? GetOrCreateFavoriteCell(ParentExposedRepresentation representation, object? instance)
    {
        if (FindFavoriteCell(representation, instance) is { } known)
            return known;
        var copy = CellGroupInstance.CreateGenericCellFor(
            representation.type, representation, instance, favCellsHolder.Transform, favorite: true);
        if (copy is null)
            return null;
        return instance is null
            ? favoriteStaticCells[representation] = copy
            : GetOrCreateFavoriteDictionary(representation)[instance] = copy;
    }

    public Dictionary<object, InGameEditorCell> GetOrCreateFavoriteDictionary(ParentExposedRepresentation representation) =>
        favoriteCells.GetValueOrDefault(representation)
        ?? (favoriteCells[representation] = new(ReferenceEqualityComparer.Instance));

    public void AddFavorite(ParentExposedRepresentation representation, object? instance)
    {
        GetOrCreateFavoriteCell(representation, instance);
        UpdateFavoriteView();
    }

    public void RemoveFavorite(ParentExposedRepresentation representation, object? instance)
    {
        if (FindFavoriteCell(representation, instance) is { } copy)
            Discard(copy);
        RemoveFavoriteCell(representation, instance);
        tree.GetInstance(instance, representation.GroupName)?.GetCellFor(representation)?.UpdateFavoriteUI();
        UpdateFavoriteView();
    }

    /// <summary>Forgets the copy without destroying it.</summary>
    public void RemoveFavoriteCell(ParentExposedRepresentation representation, object? instance)
    {
        if (instance is null)
            favoriteStaticCells.Remove(representation);
        else
            GetOrCreateFavoriteDictionary(representation).Remove(instance);
    }

    /// <summary>In rows: a method's parameters take one each.</summary>
    public int GetFavoriteCount() => favoriteCells.Values.SelectMany(copies => copies.Values)
        .Concat(favoriteStaticCells.Values).Sum(cell => 1 + cell.childrenCells.Count);

    public float GetCalculatedFavoritescrollViewHeight() => cellHeight * MathF.Min(GetFavoriteCount(), maxCells);

    public void SetFavoriteScrollViewHeight(float height)
    {
        scrollViewRectTransform.Place = Place.Size(height: height);
        scrollViewRectTransform.SceneObject.SetActive(height > 0f);
    }

    public void EnableFavoriteView(bool isShown) => favoriteView.SetActive(isShown);

    public void UpdateFavoriteView()
    {
        EnableFavoriteView(GetFavoriteCount() > 0);
        SetFavoriteScrollViewHeight(toogle ? 0f : GetCalculatedFavoritescrollViewHeight());
        favoriteToggleImgTransform.LocalEuler = new Vector3(0f, 0f, toogle ? 90f : 0f);
    }

    public void ToggleFavoriteShrink()
    {
        toogle = !toogle;
        UpdateFavoriteView();
    }

    private InGameEditorCell? FindFavoriteCell(ParentExposedRepresentation representation, object? instance) => instance is null
        ? favoriteStaticCells.GetValueOrDefault(representation)
        : GetOrCreateFavoriteDictionary(representation).GetValueOrDefault(instance);

    private Column BuildFavorites()
    {
        var arrow = new Icon("ArrowDown") { Place = Place.Right(32f, 32f, x: -DebugLook.Margin) };
        var handle = new Image(DebugLook.Control)
        {
            Place = Place.Size(280f, HandleHeight),
            With = [new Button(ToggleFavoriteShrink)],
            Children = [new Label("Favourites", DebugLook.Strong) { Place = Place.Fill(right: 48f) }, arrow],
        };
        var list = DebugLook.Scrolling(favCellsHolder);
        (favoriteToggleImgTransform, scrollViewRectTransform) = (arrow.Transform, list.Rect);
        return favoriteView = new Column { StartsActive = false, Align = Align.Right, Children = [handle, list] };
    }
}
