// One reward in the location progress pop-up: the resource picture made from the template at
// "Prefabs/User Interface/Resources/{kind}_{sub-type}_3" with the reward's amount on it. A missing
// template leaves the reward out and logs a warning.
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine;

public class UILocationRewardItem : Behaviour
{
    public const string RESOURCE_ITEM_PATH = "Prefabs/User Interface/Resources";

    [SerializeField] internal int viewIndex = 3;

    public static string PathOf(RewardData reward, int variant) => RewardsWindow.ItemPath(reward, variant);

    /// <summary>Makes the reward's picture under the parent; null, with a warning, when its template is missing.</summary>
    public static UILocationRewardItem? Create(Transform parent, RewardData reward)
    {
        var path = PathOf(reward, 3);
        var prefab = Resources.Exists<Prefab>(path) ? Resources.Load<Prefab>(path) : null;
        if (prefab is null)
        {
            Log.Warning($"There is no reward picture \"{path}\"; the reward {reward} is left out of the location's rewards.");
            return null;
        }
        var view = prefab.Instantiate(parent);
        view.GetComponent<UIResourceItem>()?.SetAmount(reward.Quantity);
        return view.AddComponent<UILocationRewardItem>();
    }
}
