namespace Game.Kitchen;

/// <summary>Where a piece of food is in its life.</summary>
public enum IngredientState { TABLE, MIXING, WAITING_COOKING, COOKING, COOKING_READY, CARRYING }

/// <summary>A piece of food out of storage. When its step has cooked, the same model stands for the result.</summary>
public sealed class IngredientModel
{
    private IFoodHolder? _currentHolder;

    public event Action? OnInfoUpdated;
    public event Action? OnStateChanged;

    /// <summary>A grab or drop animation has ended: the view is to move to this holder.</summary>
    public event Action<IFoodHolder>? OnIngredientAction;

    /// <summary>It went into food that was already on the station.</summary>
    public event Action? OnIngredientMix;

    public event Action? OnIngredientDestroyed;

    public KitchenFood? IngredientInfo { get; private set; }
    public string Id => IngredientInfo?.Id ?? "";
    public int UniqueId => IngredientInfo?.UniqueId ?? 0;
    public IngredientState State { get; private set; } = IngredientState.CARRYING;

    public void SetInfo(KitchenFood food)
    {
        IngredientInfo = food;
        OnInfoUpdated?.Invoke();
    }

    public void SetState(IngredientState state)
    {
        State = state;
        OnStateChanged?.Invoke();
    }

    public void SetState(IFoodHolder holder, IngredientState state)
    {
        _currentHolder = holder;
        SetState(state);
    }

    public void DroppingOnMixingBowl() => OnIngredientMix?.Invoke();

    public void DroppingActionFinished() => ActionFinished();

    public void GrabbingActionFinished() => ActionFinished();

    public void Destroy() => OnIngredientDestroyed?.Invoke();

    private void ActionFinished()
    {
        if (_currentHolder is not null)
            OnIngredientAction?.Invoke(_currentHolder);
    }
}
