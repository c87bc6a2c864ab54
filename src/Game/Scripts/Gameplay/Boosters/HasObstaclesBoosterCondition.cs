// The obstacle smasher's condition: the level the player plays next must place at least one
// obstacle. It reads that level's file and asks each effect's template whether it is an obstacle;
// a coin card is judged as the lucky card it becomes on the table.
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;

public class HasObstaclesBoosterCondition : BoosterCondition
{
    public const string DescriptionKey = "booster_1_condition_description";

    public override bool CanUsed()
    {
        var level = LevelFile.Load(ProfileFields.Level.Value);
        if (level is null) return false;
        foreach (var card in level.CardsData)
        {
            if (card.Effect == CardEffects.Blank) continue;
            var effect = card.Effect == CardEffects.Coins ? CardEffects.LuckyCard : card.Effect;
            var template = Resources.Load<GameObject>(Card.EffectPath(effect, card.EffectKind));
            if (template?.GetComponent<Effect>() is { IsObstacle: true }) return true;
        }
        return false;
    }

    public override string ToString() => Localizator.GetText(DescriptionKey);
}
