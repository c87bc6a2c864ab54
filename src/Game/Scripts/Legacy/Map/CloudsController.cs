// The older map's nine cloud groups: each shows while its saved flag ("ID 1" ... "ID 35" under
// "Clouds") says so, and the quest with that id clears it. Quest 22 wakes the termite instead.
using Modules;
using Platform.Diagnostics;
using Platform.Objects;

namespace TalvenorEngine;

public class CloudsController : Behaviour
{
    public const int TermiteQuestId = 22;

    /// <summary>The quest ids that clear cloud groups 0 to 8, in order.</summary>
    public static readonly IReadOnlyList<int> CloudQuestIds = new[] { 1, 4, 12, 20, 21, 30, 32, 34, 35 };

    [SerializeField] private GameObject?[] cloudsControl = new GameObject?[9];
    [SerializeField] private GameObject? termitAnimation;

    public GameObject?[] CloudsControl { get => cloudsControl; set => cloudsControl = value ?? new GameObject?[9]; }

    public GameObject? TermitAnimation { get => termitAnimation; set => termitAnimation = value; }

    protected override void Start()
    {
        termitAnimation?.SetActive(false);
        for (var i = 0; i < CloudQuestIds.Count && i < cloudsControl.Length; i++)
        {
            cloudsControl[i]?.SetActive(ProfileFields.Cloud(CloudQuestIds[i])!.Value);
        }
    }

    [SceneCallable]
    public void CloudControll(int questID)
    {
        var index = IndexOf(questID);
        if (index >= 0)
        {
            CloudsDestroy(index);
            ProfileFields.Cloud(questID)!.Value = false;
            return;
        }
        if (questID == TermiteQuestId)
        {
            termitAnimation?.SetActive(true);
            return;
        }
        Log.Info("Not open sky");
    }

    /// <summary>Clears every cloud directly under that group.</summary>
    [SceneCallable]
    public void CloudsDestroy(int index)
    {
        if (index < 0 || index >= cloudsControl.Length || cloudsControl[index] is not { } group) return;
        foreach (var child in group.Transform.Children.ToList())
        {
            child.GameObject.GetComponent<CloudsDestroy>()?.DestroyClouds();
        }
    }

    private static int IndexOf(int questId)
    {
        for (var i = 0; i < CloudQuestIds.Count; i++)
        {
            if (CloudQuestIds[i] == questId) return i;
        }
        return -1;
    }
}
