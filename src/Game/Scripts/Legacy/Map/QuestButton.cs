// The older map's quest button: an exclamation mark shows while the stars cover the price of
// some available quest (compared by amount alone, whatever currency the price is in).
using Modules;
using Platform.Engine;
using Platform.Objects;
using TalvenorEngine.Quests;

namespace TalvenorEngine;

public class QuestButton : Behaviour
{
    /// <summary>Seconds between two checks.</summary>
    public const float CheckInterval = 0.02f;

    [SerializeField] private GameObject? exclamationMark;

    private float sinceCheck = CheckInterval;

    public GameObject? ExclamationMark { get => exclamationMark; set => exclamationMark = value; }

    protected override void Update()
    {
        sinceCheck += Time.DeltaTime;
        if (sinceCheck < CheckInterval) return;
        sinceCheck = 0f;
        CheckAvailableQuests();
    }

    [SceneCallable]
    public void CheckAvailableQuests()
    {
        if (exclamationMark == null) return;
        var stars = ProfileFields.Stars.Value;
        var affordable = QuestSystem.Instance.GetAvailableQuests().Exists(q => stars >= q.Price.Quantity);
        exclamationMark.SetActive(affordable);
    }
}
