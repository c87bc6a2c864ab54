// Makes a booster free (or not) for the level's start; a run that ends gives it back its price.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class SetFreeBoosterAction : BaseTutorialAction
{
    [JsonProperty("booster")] private BoosterTypes booster;
    [JsonProperty("isFree")] private bool isFree;
    private bool changed;

    protected override void Enter()
    {
        if (BoostersController.Instance is { } boosters)
        {
            boosters.SetBoosterFree(booster.ToString(), isFree);
            changed = isFree;
        }
        Finish();
    }

    protected override void Reset()
    {
        if (!changed) return;
        changed = false;
        BoostersController.Instance?.SetBoosterFree(booster.ToString(), false);
    }
}
