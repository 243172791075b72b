namespace OddsAndEnds.Simulation;

/// <summary>Holds the run's unfinished tutorial chains, and starts one when its screen opens or its system unlocks.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private readonly List<TutorialConfigItem> _tutorials = [];

    /// <summary>The steps that wait for a day's start, oldest first.</summary>
    private readonly List<int> _currentTutorialIds = [];

    private bool initialized;

    private static bool IsWanted => GameData.Instance is { curGameInfo.SkipTutorial: false, curGameData: not null };

    /// <summary>Prepares the steps of the slot that was just entered.</summary>
    public void Init()
    {
        _tutorials.Clear();
        _currentTutorialIds.Clear();
        if (!IsWanted)
            return;

        var finished = GameData.Instance.curGameData.OverTutorials;
        var steps = ConfigManager.Instance.tutorialConfig.dataLst;
        _tutorials.AddRange(steps.Where(step => step.needTrigger && !finished.Contains(step.id)));
        _currentTutorialIds.AddRange(_tutorials
            .Where(step => step.triggerSystem > 0 && SystemMgr.Instance.CheckSystemOpen((ESystemType)step.triggerSystem))
            .Select(step => step.id));

        if (initialized)
            return;

        initialized = true;
        EventCenter.Instance.AddListener<string>(EventKey.OnUIOpenFirstTime, CheckTutorialOnUIOpen);
        EventCenter.Instance.AddListener<ESystemType>(EventKey.OnSystemUnlock, CheckTutorialOnSystemUnlock);
    }

    /// <summary>The step to show at this day's start; 0 when none is due.</summary>
    public int GetTutorial() => IsWanted ? _currentTutorialIds.FirstOrDefault() : 0;

    /// <summary>Notes a step as done. That reaches the file with the next snapshot.</summary>
    public void TutorialOver(int id)
    {
        _currentTutorialIds.Remove(id);
        _tutorials.RemoveAll(step => step.id == id);
        GameData.Instance.curGameData?.OverTutorials.Add(id);
        GameData.Instance.SaveGameData();
    }

    public void SkipTutorial()
    {
        if (GameData.Instance.curGameInfo is not { } slot)
            return;

        slot.SkipTutorial = true;
        GameData.Instance.SaveGameData();
    }

    private void CheckTutorialOnUIOpen(string uiName)
    {
        string screen = uiName[(uiName.LastIndexOf('.') + 1)..];
        if (IsWanted && _tutorials.Find(step => step.triggerUI == screen) is { } match)
            UIManager.Instance.Show<TutorialPanel>(match.id);
    }

    private void CheckTutorialOnSystemUnlock(ESystemType systemType)
    {
        // A system can be unlocked twice, but its step is reported done only once.
        if (IsWanted
            && _tutorials.Find(step => step.triggerSystem == (int)systemType) is { } match
            && !_currentTutorialIds.Contains(match.id))
        {
            _currentTutorialIds.Add(match.id);
        }
    }
}
