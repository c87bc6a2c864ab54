// The kind of a reward, which chooses the profile tag it is added under.
public enum RewardType
{
    Currency = 0,
    Booster = 1,
    PowerUp = 2,
    Other = 3,
}
