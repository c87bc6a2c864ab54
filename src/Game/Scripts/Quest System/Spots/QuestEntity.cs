// The quest spot of the location views: its steps that show the quest open or completed when the
// view is made (not awaited; a fault is logged), and the steps played, one after another, while
// the quest is being completed.
using Platform.Diagnostics;
using Platform.Objects;

namespace TalvenorEngine.Quests;

public class QuestEntity : BaseQuestEntity
{
    [SerializeField] internal QuestStep[] initSteps = [];
    [SerializeField] internal QuestStep[] completedSteps = [];
    [SerializeField] internal QuestStep[] executeSteps = [];

    public QuestStep[] InitSteps { get => initSteps; set => initSteps = value ?? []; }

    public QuestStep[] CompletedSteps { get => completedSteps; set => completedSteps = value ?? []; }

    public QuestStep[] ExecuteSteps { get => executeSteps; set => executeSteps = value ?? []; }

    protected override void OnInitialized()
    {
        var completed = Data is not null && QuestsDataProvider.Instance.GetCompletedQuests().Contains(Data.Id);
        _ = Replay(completed ? completedSteps : initSteps);
    }

    private async Task Replay(QuestStep[] steps)
    {
        try
        {
            await ActivateSteps(steps);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    public override Task Execute() => ActivateSteps(executeSteps);

    public async Task ActivateSteps(QuestStep[] steps)
    {
        foreach (var step in steps)
        {
            if (step is not null) await step.Execute(Data);
        }
    }
}
