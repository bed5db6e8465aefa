/*
 * Fills the reward cards for currencies and for ingredients. The constructors choose the plain
 * card layout; Initialize then sets the picture and hands Describe the id and amount under the
 * matching loot type, and OnEntered plays the sound that goes with it.
 */
namespace Game.Screens;

/// <summary>The card of coins, gems or keys.</summary>
public sealed class ChestCurrencyRewardView : ChestRewardView
{
    public ChestCurrencyRewardView() => ShowAsPlainCard();

    public override void Initialize(string id, int amount)
    {
        icon.Sprite = CurrenciesSO.Instance.GetInfoById(id).img;
        Describe(new GivenRewardInfo(ELootType.Currency, id, amount));
    }

    protected override void OnEntered() => Sounds.Coin.Play();
}

/// <summary>The card of an ingredient.</summary>
public sealed class ChestIngredientsRewardView : ChestRewardView
{
    public ChestIngredientsRewardView() => ShowAsPlainCard();

    public override void Initialize(string id, int amount)
    {
        icon.ShowFood(id);
        Describe(new GivenRewardInfo(ELootType.Ingredient, id, amount));
    }

    protected override void OnEntered() => Sounds.PickUp.Play();
}
