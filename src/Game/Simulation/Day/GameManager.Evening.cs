/*
 * Walks the run from closing time to the next morning, one screen at a time. CloseShop settles the
 * costs, ShowCompleteOrders goes through the finished orders, and the settlement and skill results
 * follow. A step with nothing to show passes straight on. OnSkillResultOver then either ends the
 * run or starts the next day. The lists of orders and skill results carry state between these
 * calls.
 */
namespace OddsAndEnds.Simulation;

// From shop closing to the next morning: costs, order rewards, the settlement, skill results and the end of the run.
public sealed partial class GameManager
{
    private List<Order> finishedOrders = [];

    /// <summary>The night's skill results, shown after the settlement.</summary>
    public Queue<SkillResultData> skillResults { get; } = [];

    public void CloseShop()
    {
        StoreData.Instance.DealRent();
        EmployeeData.Instance.DealSalary();
        EmployeeData.Instance.CoolDown();
        Game.BuffTimeDown();
        UIManager.Instance.GetUI<GamePanel>()?.ShowSettlement();
    }

    /// <summary>Queues a result with the item as it is now, before the skill changes it.</summary>
    public void AddSkillResult(EmployeeSkill skill, bool isSuc)
    {
        if (skill.operateProp is not { } prop)
        {
            CLogger.Log(ELoggerLevel.Error, "skill prop isMissing!!");
            return;
        }
        skillResults.Enqueue(new SkillResultData(prop, skill, prop.storageData.Clone(), prop.showPrice, isSuc));
    }

    public void ShowCompleteOrders()
    {
        finishedOrders = OrderData.Instance.GetFinishOrders();
        ShowNextOrderReward();
    }

    public void ShowNextOrderReward()
    {
        // Each call takes one order off the list; the call that finds it empty moves on to the
        // settlement.
        if (finishedOrders.Count > 0)
            UIManager.Instance.Show<OrderRewardPanel>(finishedOrders.Pop(), true);
        else
            UIManager.Instance.Show<SettlementPanel>();
    }

    public void OnSettlementOver()
    {
        UIManager.Instance.Hide<SettlementPanel>();
        if (skillResults.Count > 0)
            UIManager.Instance.Show<SkillResultPanel>();
        else
            OnSkillResultOver();
    }

    public void OnSkillResultOver()
    {
        if (CheckGameOver(out bool won))
            GameOver(won);
        else
            NextDay();
    }

    public void NextDay()
    {
        DealManager.Instance.Reset();
        Game.RemoveAddedCustomers();
        SettlementData.Instance.Reset();
        skillResults.Clear();
        // The day number goes up before InitNextStorage, which therefore works with the new day.
        // StartCurDay comes last because it starts the new day's events.
        Game.curGameData.CurDay++;
        Game.InitNextStorage(EGameStatus.Store);
        UIManager.Instance.GetUI<GamePanel>()?.RefreshStatus();
        UIManager.Instance.GetUI<TopBarPanel>()?.Refresh();
        StartCurDay();
    }

    /// <summary>Counts the day towards the debt limit; tells whether the run ends, and if so whether it is won.</summary>
    private static bool CheckGameOver(out bool result)
    {
        // Stays false for the debt ending, which returns true with a lost run.
        result = false;
        var snapshot = Game.curGameData;
        if (StoreData.Instance.storeData.Money < 0)
        {
            snapshot.HaveDebt = true;
            // With a limit of 3, two evenings in debt raise the streak to 1 and 2; on the third, 2
            // + 1 reaches the limit and the run is lost.
            if (snapshot.ContinueDebt + 1 >= Game.Get(EGameDataType.DebtDayCount))
            {
                AchievementMgr.Instance.Unlock(EAchievementType.Shop_Debt);
                return true;
            }
            snapshot.ContinueDebt++;
        }
        else
        {
            // One evening out of debt restarts the streak, but HaveDebt stays set and still bars
            // the achievement below.
            snapshot.ContinueDebt = 0;
        }

        int tomorrow = snapshot.CurDay + 1;
        // A date of 0 or less sets no early end. With a date of 10, day 10 is the last one played,
        // since tomorrow is 11.
        bool endsEarly = snapshot.GameOverDate > 0 && snapshot.GameOverDate < tomorrow;
        // Having no level row for tomorrow also ends the run, as a win.
        if (!endsEarly && ConfigManager.Instance.levelConfig.GetItem(tomorrow) is not null)
            return false;

        if (!snapshot.HaveDebt)
            AchievementMgr.Instance.Unlock(EAchievementType.Win_60);
        result = true;
        return true;
    }

    private void GameOver(bool result)
    {
        waitEvents.Clear();
        skillResults.Clear();
        UIManager.Instance.Show<GameOverPanel>(result);
    }
}
