/*
 * Counts tokens in a stored list, with a dictionary by token id over the same items, and tells
 * listeners of changes. AddToken is the one path for gains and losses: it makes the item if
 * needed, clamps the new count, saves, and then calls the listeners for any token before those for
 * this one. Loading and resetting drop the listeners, so they have to register after a load.
 */
namespace Game.Progression;

/// <summary>The saved count of one token.</summary>
public sealed class ResourceItem
{
    public string resourceId = "";
    public int quantity;
}

/// <summary>Everything that the player owns, as counts by token id. No count is ever below 0.</summary>
public sealed class UserInventoryProgression : AGameProgression
{
    [Stored] private List<ResourceItem> items = [];

    private readonly Dictionary<string, List<Action<int>>> _itemChangedCallbacks = [];
    private readonly List<Action<string, int>> _anyItemChangedCallbacks = [];
    private Dictionary<string, ResourceItem> _itemsDict = [];

    public override string SaveName => "inventory";

    /// <summary>
    /// Tells whether an item exists, not whether any are left: a token spent down to 0 still counts
    /// as had.
    /// </summary>
    public bool HasToken(string token) => _itemsDict.ContainsKey(token);

    public int GetTokenCount(string token) => _itemsDict.GetValueOrDefault(token)?.quantity ?? 0;

    /// <summary>Listeners hear the amount asked for, even when the count stopped at 0.</summary>
    public void AddToken(string token, int amount)
    {
        if (!_itemsDict.TryGetValue(token, out var item))
        {
            items.Add(_itemsDict[token] = item = new ResourceItem { resourceId = token });
        }

        // The sum is taken as a long so that it cannot wrap around before the clamp. A count of 5
        // with an amount of -8 becomes 0, and one at int.MaxValue stays there when more is added.
        item.quantity = (int)Math.Clamp((long)item.quantity + amount, 0, int.MaxValue);
        Save();
        Notify(_anyItemChangedCallbacks, listener => listener(token, amount));
        Notify(_itemChangedCallbacks.GetValueOrDefault(token), listener => listener(amount));
    }

    /// <summary>
    /// Listeners therefore hear a loss as a negative amount.
    /// </summary>
    public void RemoveToken(string token, int amount) => AddToken(token, -amount);

    public void RegisterToItemChange(string token, Action<int> listener)
    {
        _itemChangedCallbacks.TryAdd(token, []);
        // The same listener added twice is called twice, unlike in RegisterToAnyItemChange, which
        // ignores a repeat.
        _itemChangedCallbacks[token].Add(listener);
    }

    public void UnRegisterToItemChange(string token, Action<int> listener) =>
        _itemChangedCallbacks.GetValueOrDefault(token)?.Remove(listener);

    public void RegisterToAnyItemChange(Action<string, int> listener)
    {
        if (!_anyItemChangedCallbacks.Contains(listener))
        {
            _anyItemChangedCallbacks.Add(listener);
        }
    }

    public void UnRegisterToAnyItemChange(Action<string, int> listener) => _anyItemChangedCallbacks.Remove(listener);

    public override void LoadData(string data)
    {
        base.LoadData(data);
        _itemsDict = SavedList.Index(items, item => item.resourceId);
        DropListeners();
    }

    public override void ResetData()
    {
        items.Clear();
        _itemsDict.Clear();
        DropListeners();
    }

    private void DropListeners()
    {
        _itemChangedCallbacks.Clear();
        _anyItemChangedCallbacks.Clear();
    }

    // Over a copy, so that a listener may come or go from within its call.
    private static void Notify<T>(List<T>? listeners, Action<T> call)
    {
        foreach (var listener in listeners?.ToArray() ?? [])
        {
            try
            {
                call(listener);
            }
            catch (Exception fault)
            {
                // A listener that throws is logged and passed over, so the rest still hear of the
                // change.
                Log.Exception(fault);
            }
        }
    }
}
