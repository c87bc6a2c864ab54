// The starting prices of the power-ups by the level bet's index, and the step each purchase in a
// level adds. An index outside 1 to 3 costs what the first bet costs.
public static class PowerUpPrices
{
    private static readonly int[] Joker = [4000, 7000, 14000, 22000];
    private static readonly int[] ExtraCards = [3000, 5500, 11000, 19000];
    private static readonly int[] Undo = [750, 1250, 2250, 4250];

    public const int JokerStep = 2000;
    public const int ExtraCardsStep = 1500;
    public const int UndoStep = 250;

    public static int StartPrice(PowerUpTypes type, int betIndex)
    {
        var table = type switch
        {
            PowerUpTypes.Joker => Joker,
            PowerUpTypes.ExtraCards => ExtraCards,
            _ => Undo,
        };
        return betIndex is >= 1 and <= 3 ? table[betIndex] : table[0];
    }

    public static int Step(PowerUpTypes type) => type switch
    {
        PowerUpTypes.Joker => JokerStep,
        PowerUpTypes.ExtraCards => ExtraCardsStep,
        _ => UndoStep,
    };
}
