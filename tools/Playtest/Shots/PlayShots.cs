/*
 * Takes the shop from its first morning through a sale and a purchase, with a picture at each
 * step. FillTheDesk changes the run's data by hand before the shop opens; Trade then looks for a
 * customer of the wanted kind and carries the deal through to the receipt. Both Take and Trade
 * rely on Reach, which waits for a step of the counter and skips the scenes in between. Each
 * picture starts from the state that the last one left, so the steps cannot be reordered freely.
 */
namespace OddsAndEnds.Playtest;

/// <summary>The shop: an empty and a busy morning, a purchase and a sale with their details, and the top bar's panels.</summary>
internal sealed class PlayShots : IShotGroup
{
    public string Name => "play";

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.StartRun();
        Reach(game, CounterStep.Morning);
        studio.Shot("first-morning", settleSeconds: 3);

        FillTheDesk();
        // Taken early, while the notices are up; the four seconds after it let them pass before
        // the "morning" picture.
        studio.Shot("notices", settleSeconds: 1.7f);
        game.Run(4);
        studio.Shot("morning");
        game.Click("btn_fame");
        studio.Shot("fame");
        game.Click("BuffDetailPanel/btn_close");

        game.OpenShop();
        Trade(studio, withBuyer: true, "sale");
        Trade(studio, withBuyer: false, "purchase");
    }

    private static void FillTheDesk()
    {
        var run = GameData.Instance;
        run.curGameData.ContinueDebt = 1;
        SystemMgr.Instance.UnlockSystem(ESystemType.Employee);
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
        run.Add(EGameDataType.FameExp_Total, 340);
        run.Add(EGameDataType.BuyerRate, 100);
        // Index pairs the first three employees with positions 0, 1 and 2.
        foreach (var (position, id) in EmployeeData.Instance.employees.Keys.Take(3).Index())
            EmployeeData.Instance.AddWorkingEmployee(position, id);
        // The longest descriptions put the most strain on the fame details, which are photographed
        // next.
        foreach (var buff in ConfigManager.Instance.buffConfig.dataLst.OrderByDescending(row => row.desc.Length).Take(2))
            run.AddBuff(buff.id, 3);
    }

    private static void Trade(Studio studio, bool withBuyer, string name)
    {
        var game = studio.Game;
        Reach(game, CounterStep.Greeting);
        // Answer 1 sends a customer of the wrong kind away. The number of customers bounds the
        // search, so it ends even when none is of the wanted kind.
        for (var i = 0; i < LevelData.Instance.allCustomers.Count && game.ReadCounter().IsBuyer != withBuyer; i++)
        {
            game.Answer(1);
            Reach(game, CounterStep.Greeting);
        }

        studio.Shot($"{name}-greeting");
        game.Answer(0);
        studio.Shot($"{name}-item", settleSeconds: 1.5f);
        game.Click("btn_propIcon");
        studio.Shot($"{name}-item-detail");
        game.Click("btn_propMask");
        game.Click("btn_npcModel");
        game.Run(0.5f);
        // A customer may show no trait, and then the pointer stays where it is.
        if (game.Find("trans_tags/trans_bg") is { } chip)
            game.Host.MoveTo(chip);
        studio.Shot($"{name}-customer");
        CheckTraitTips(studio);
        game.Click("btn_npcTagMask");
        game.Answer(0);
        studio.Shot($"{name}-haggling", settleSeconds: 1.5f);

        // Sets the count by hand to get to the last offer without haggling down to it; it must be
        // set before the customer names a price.
        DealManager.Instance.curCustomer!.dealCount = 1;
        DealManager.Instance.CustomerGivePrice();
        studio.Shot($"{name}-last-offer", settleSeconds: 1.1f);
        game.Click("Right_Down/btn_sure");
        studio.Shot($"{name}-agreed", settleSeconds: 2.5f);
        game.Answer(0);
        studio.Shot($"{name}-receipt");
        game.CloseReceipt();
    }

    /// <summary>
    /// Tries the description of each trait in the bubble, since the customer at the counter shows
    /// only his own. Check looks for faults without saving a picture, and the short run before it
    /// gives the bubble time to come up.
    /// </summary>
    private static void CheckTraitTips(Studio studio)
    {
        var view = UIManager.Instance.GetUI<GamePanel>()!.view;
        foreach (var trait in TextBoxes.Traits)
        {
            TipsMgr.Instance.ShowTagTips(trait.desc, 1, view.trans_tags, view.transform);
            studio.Game.Run(0.3f);
            studio.Check("trait-tip");
        }
        TipsMgr.Instance.HideTips();
    }

    private static void Reach(GameDriver game, CounterStep step)
    {
        // Only a scene may stand between the counter and the wanted step. With any other step
        // waiting would not help, so the exception ends the loop and names the step that was
        // found.
        while (game.WaitForCounter() != step)
        {
            if (!game.IsInScene())
                throw new DriverException($"The counter shows {game.ReadCounterStep()} instead of {step}.");
            game.PlayScene(skip: true);
        }
    }
}
