// One booster of the catalogue: how many a purchase grants, the level it unlocks at, its price in
// coins, the condition it must meet to be used, and whether a tutorial has made it free.
namespace TalvenorEngine;

public partial class BoostersController
{
    public class BoosterData
    {
        private readonly string id;
        private readonly int count;
        private readonly int levelToUnlock;
        private readonly int price;
        private readonly BoosterCondition? condition;

        public BoosterData(string id, int count, int levelToUnlock, int price, BoosterCondition? condition)
        {
            this.id = id ?? string.Empty;
            this.count = count;
            this.levelToUnlock = levelToUnlock;
            this.price = price;
            this.condition = condition;
        }

        public string Id => id;

        /// <summary>Boosters granted by one purchase.</summary>
        public int Count => count;

        public int LevelToUnlock => levelToUnlock;

        /// <summary>Coins one purchase costs.</summary>
        public int Price => price;

        public BoosterCondition? Condition => condition;

        /// <summary>Set by tutorials: a free booster is applied without using up an owned one.</summary>
        public bool IsFree { get; set; }

        /// <summary>The condition's verdict; true when the booster has none.</summary>
        public bool CanUsed => condition?.CanUsed() ?? true;

        /// <summary>Why the condition fails, in the player's language; empty when there is no condition.</summary>
        public string ConditionDescription => condition?.ToString() ?? string.Empty;

        public override string ToString() => id;
    }
}
