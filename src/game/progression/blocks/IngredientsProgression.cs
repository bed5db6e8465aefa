namespace Game.Progression;

/// <summary>The level of an ingredient that the player has owned.</summary>
public sealed class IngredientProgression
{
    public string id = "";
    public int lvl;
}

/// <summary>The player's ingredients, in the order they were first received. Asking for an unknown one throws.</summary>
public sealed class IngredientsProgression : AGameProgression
{
    [Stored] private List<IngredientProgression> items = [];

    private Dictionary<string, IngredientProgression> _itemsDict = [];

    public override string SaveName => "ingredients";

    public List<IngredientProgression> Ingredients => items;

    public bool HasIngredient(string id) => _itemsDict.ContainsKey(id);

    public IngredientProgression GetIngredientProgressionById(string id) => _itemsDict[id];

    public int GetIngredientLevel(string id) => _itemsDict[id].lvl;

    public void AddIngredient(string id, int lvl)
    {
        if (!HasIngredient(id))
        {
            items.Add(_itemsDict[id] = new IngredientProgression { id = id, lvl = lvl });
        }

        Save();
    }

    public void LevelUpIngredient(string id) => SetIngredientLvl(id, GetIngredientLevel(id) + 1);

    public void SetIngredientLvl(string id, int lvl)
    {
        _itemsDict[id].lvl = lvl;
        Save();
    }

    /// <summary>Raises each ingredient to the first level of its curve, which newer tables may have moved up.</summary>
    public void CheckRetrocompatibility(GamedataConfigDTO conf)
    {
        foreach (var ingredient in items)
        {
            var firstLevel = conf.GetFirstIngredientLevel(ingredient.id);
            if (ingredient.lvl < firstLevel)
            {
                SetIngredientLvl(ingredient.id, firstLevel);
            }
        }
    }

    public void RemoveAll()
    {
        ResetData();
        Save();
    }

    public override void LoadData(string data)
    {
        base.LoadData(data);
        _itemsDict = SavedList.Index(items, ingredient => ingredient.id);
    }

    public override void ResetData()
    {
        items.Clear();
        _itemsDict.Clear();
    }

    public void ResetTokensDebug() => ResetData();
}
