using System.Collections;

namespace OddsAndEnds.Simulation;

/// <summary>
/// Drives a run through its days. It has no loop: each step is started by a button, a tree's end or the end of an
/// animation, and calls the next one directly or through a screen.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>, IManager
{
    private readonly Queue<string> waitEvents = [];
    private int _dataindex;

    /// <summary>The slot of the run in play.</summary>
    public int dataIndex => _dataindex;

    private static GameData Game => GameData.Instance;

    public void ShowMainPanel() => UIManager.Instance.Show<LoginPanel>();

    public void ReturnToMainPanel()
    {
        Game.ClearCurrentGameData();
        UIManager.Instance.HideAll();
        ShowMainPanel();
    }

    /// <summary>Enters a slot at a snapshot (-1: the newest) and opens the play screen, which starts or resumes the day.</summary>
    public void StartGame(int dataIndex, int subIndex)
    {
        if (!Game.InitGameData(dataIndex, subIndex))
        {
            // The caller may still be about to hide the title screen.
            MonoHelper.Instance.StartCustomCoroutine(ReturnToMainPanelNextFrame());
            return;
        }

        _dataindex = dataIndex;
        if (Game.status == EGameStatus.Store)
            Game.GenerateDayOrders();
        DialogData.Instance.mainActor = new DialogActor(Game.curGameInfo.ActorId, DialogActor.PlayerPos)
        {
            name = Game.curGameInfo.Name,
        };
        ShowGamePanel();
    }

    /// <summary>Runs the trees of the slot's talents, for a new run.</summary>
    public void RunGameInitAI()
    {
        waitEvents.Clear();
        foreach (int id in Game.curGameInfo.Talents)
        {
            if (ConfigManager.Instance.talentConfig.GetItem(id).OrReport(id) is { } talent)
                Game.aiEntity.DoAIOnce(talent.ai, null);
        }
    }

    public void StartCurDay()
    {
        InitWaitEvents(EGameEventTriggerTime.DayStart);
        DoWaitEvents(CheckTutorial);
    }

    /// <param name="isFirst">False when the run was continued from a snapshot taken at this very opening.</param>
    public void OpenShop(bool isFirst)
    {
        if (isFirst)
            Game.InitNextStorage(EGameStatus.Game);
        else
            Game.InitCurLevel();

        InitWaitEvents(EGameEventTriggerTime.LevelStart);
        DoWaitEvents(StartLevel);
    }

    /// <summary>Drops what the run that is being left still had waiting.</summary>
    internal void OnGameOver()
    {
        waitEvents.Clear();
        skillResults.Clear();
        finishedOrders.Clear();
        ResetGlobalVar();
    }

    private IEnumerator ReturnToMainPanelNextFrame()
    {
        yield return null;
        ReturnToMainPanel();
    }

    private static void ShowGamePanel()
    {
        UIManager.Instance.Show<TopBarPanel>();
        UIManager.Instance.Show<GamePanel>(null, true);
    }

    private static void CheckTutorial()
    {
        int step = TutorialManager.Instance.GetTutorial();
        if (step <= 0)
            return;

        // The lesson waits for clicks on the counter and lets no others through, so nothing may lie over it.
        GamePanel.CloseMenus();
        UIManager.Instance.Show<TutorialPanel>(step);
    }

    private static void StartLevel() => LevelData.Instance.LevelStart();

    private void InitWaitEvents(EGameEventTriggerTime triggerTime)
    {
        waitEvents.Clear();
        foreach (int id in Game.GetAddedEvents(triggerTime))
        {
            if (Rows.EventTree(id) is { } tree)
                waitEvents.Enqueue(tree);
        }
    }

    private void DoWaitEvents(Action onOver)
    {
        if (waitEvents.TryDequeue(out string? tree))
            Game.aiEntity.DoAIOnce(tree, () => DoWaitEvents(onOver));
        else
            onOver();
    }
}
