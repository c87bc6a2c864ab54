// The sound ids the card table plays through the audio service.
namespace TalvenorEngine;

public static class CardSounds
{
    public const string CardWithdrawal = "CARD_WITHDRAWAL";
    public const string Mistake = "MISTAKE";
    public const string DealOfCards = "DEAL_OF_CARDS";
    public const string LevelWin = "LEVEL_WIN";
    public const string LevelLose = "LEVEL_LOSE";
}
