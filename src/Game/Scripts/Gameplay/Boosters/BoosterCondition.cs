// What a booster needs before it can be taken into a level; the choice panel shows a booster whose
// condition fails as unusable, with the condition's text.
public abstract class BoosterCondition
{
    /// <summary>Whether the booster can be used on the player's next level.</summary>
    public abstract bool CanUsed();

    /// <summary>Why the booster can't be used, in the player's language.</summary>
    public abstract override string ToString();
}
