// The states of a booster on the choice panel.
public partial class UIBoosterItem
{
    public enum BoosterItemState
    {
        Available = 0,
        Unavailable = 1,
        Selected = 2,
        Locked = 3,
        ConditionFailure = 4,
        Free = 5,
    }
}
