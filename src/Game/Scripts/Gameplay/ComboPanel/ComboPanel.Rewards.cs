// The combo prizes, chosen by the kind of the reward's price: Joker puts a joker into the deck,
// Other an extra card, CurrencyType1 pays the price's coins at the bet. A doubled prize puts a
// second card in, or pays twice the coins.
namespace TalvenorEngine;

public partial class ComboPanel
{
    public const CardDynamicsTypes RewardCardMotion = CardDynamicsTypes.Type3;

    /// <summary>The settings' first reward with the id, or null.</summary>
    public Reward? GetReward(int id)
    {
        foreach (var reward in _comboSettings.Rewards)
        {
            if (reward.Id == id) return reward;
        }
        return null;
    }

    /// <summary>Grants the prize of the reward; a reward of another kind grants nothing.</summary>
    public void GetReward(Reward? reward)
    {
        if (reward is null) return;
        switch (reward.Price.Type)
        {
            case CurrencyTypes.Joker:
                ApplyJoker();
                break;
            case CurrencyTypes.Other:
                ApplyExtraCard();
                break;
            case CurrencyTypes.CurrencyType1:
                ApplyCurrency(reward.Price.Quantity);
                break;
        }
    }

    private void ApplyJoker() => ApplyCard(static table => table.GetJokerFromPool());

    private void ApplyExtraCard() => ApplyCard(static table => table.GetCardFromPool(true));

    private void ApplyCard(Func<Gameplay, Card?> take)
    {
        if (Gameplay.Instance is not { } table) return;
        if (_comboState.IsDoubleReward)
        {
            InsertIntoDeck(table, take(table));
            _comboState.IsDoubleReward = false;
        }
        InsertIntoDeck(table, take(table));
        var bottom = UIManager.Instance?.BottomPanel;
        bottom?.HideExtraCardsButton();
        bottom?.HideExitButton();
    }

    private static void InsertIntoDeck(Gameplay table, Card? card)
    {
        if (card is not null) table.InsertCardToDeck(card, RewardCardMotion, addCardsDataToBuffer: false, autoAdjustDeck: true);
    }

    private void ApplyCurrency(int quantity)
    {
        var amount = quantity * LevelBetController.Instance.CurrentBetMultiplier;
        if (_comboState.IsDoubleReward)
        {
            amount *= 2;
            _comboState.IsDoubleReward = false;
        }
        ProfileFields.Coins.Add(amount);
    }
}
