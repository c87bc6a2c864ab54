// The prize ids of the combo settings' rewards and states.
namespace TalvenorEngine;

public static class ComboRewardIds
{
    public const int ExtraCard = 1;
    public const int Joker = 2;
    public const int Coins = 3;
}
