// Shows or hides one object of the location's view; done at once.
using Platform.Objects;

namespace TalvenorEngine.Quests;

[Serializable]
public class ObjectActivityAction : QuestAction
{
    [SerializeField] private GameObject? obj;
    [SerializeField] private bool isActive;

    public GameObject? Object
    {
        get => obj;
        set => obj = value;
    }

    public bool IsActive
    {
        get => isActive;
        set => isActive = value;
    }

    public override Task Execute(QuestData? questData)
    {
        if (IsEnabled && obj != null) obj.SetActive(isActive);
        return Task.CompletedTask;
    }
}
