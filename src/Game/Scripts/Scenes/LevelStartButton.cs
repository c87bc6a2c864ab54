// The placeholder map's play button, until the map's heads-up display arrives: level 1 is counted
// as a start and opens at once; a later level opens the start-level window, where it is paid for,
// or, when it has no level file, a bubble says that more levels are coming.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public class LevelStartButton : Behaviour
{
    public const string ComingSoonKey = "levels_coming_soon";
    public const float ComingSoonSeconds = 2f;

    protected override void OnEnable() => GetComponent<Button>()?.OnClick.AddListener(OnClicked);

    protected override void OnDisable() => GetComponent<Button>()?.OnClick.RemoveListener(OnClicked);

    public void OnClicked()
    {
        var level = ProfileFields.Level.Value;
        if (level == 1)
        {
            ProfileFields.LevelCount.Add(1);
            ScenesController.Instance?.LoadScene(Scenes.LEVEL);
            MapHudLink.CloseWithAnimation();
            return;
        }
        if (LevelFile.Exists(level)) WindowManager.Instance.OpenWindow<StartLevelWindow>();
        else WindowManager.Instance.GetWindow<BubbleWindow>()?.OpenWithArgs(Localizator.GetText(ComingSoonKey), ComingSoonSeconds);
    }
}
