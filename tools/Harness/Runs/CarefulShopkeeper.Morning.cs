namespace OddsAndEnds.Harness;

// Before opening: the instalment, the staff, the orders and the stock.
public sealed partial class CarefulShopkeeper
{
    private const int RepairId = 101;
    private const int LastTrainingDay = 46;
    private const int LastInstalmentDay = 56;
    private const int FullTill = 15_000;
    private const int EmployeeCount = 4;
    private const int SmallestInstalment = 100;

    private int _day;
    private int _stock;
    private int _due;
    private int _daysToPay;
    private int _mornsInDebt;
    private int _hired;
    private int _nextLesson;

    public override void Prepare(GameDriver game)
    {
        _day = game.ReadDay();
        _mornsInDebt = game.ReadMoney() < 0 ? _mornsInDebt + 1 : 0;
        (_due, _daysToPay) = game.ReadBuffs()
            .Select(buff => (Sum: LargestNumber(buff.Text), buff.DaysLeft))
            .FirstOrDefault(buff => buff.Sum > SmallestInstalment);

        if (UsesStaffAndOrders)
        {
            game.OpenPad();
            if (game.HasStaff())
                ManageStaff(game);
            if (game.OpenOrders())
                FillOrders(game);
            game.ClosePad();
        }

        _stock = 0;
        if (game.OpenStock())
            TendStock(game);
    }

    /// <summary>The money that is not being put by. More and more of the instalment is, as its day comes nearer.</summary>
    private int Spare(int money) => money - (_due * Math.Clamp(4 - _daysToPay, 0, 4) / 4);

    private void ManageStaff(GameDriver game)
    {
        if (game.Find("GamePanel/btn_notice_employeeEmpty") is not null)
        {
            foreach (int post in game.ReadEmptyPosts())
            {
                if (Enumerable.Range(0, EmployeeCount).Any(i => game.PlaceEmployee(post, (post + i) % EmployeeCount)))
                    _hired = Math.Max(_hired, post + 1);
            }
        }

        // Each morning the next skill of someone on duty gets its turn.
        int budget = (game.ReadMoney() - (_due / 2)) / 3;
        if (_day <= LastTrainingDay && _hired > 0 && budget > 0)
        {
            int lesson = _nextLesson++;
            game.TrainSkill(employee: lesson / 3 % _hired, skill: 1 + (lesson % 3), budget);
        }

        // With the last instalment paid, a full till goes on lessons for everyone: they come with the staff's stories.
        for (int lesson = 0; _day > LastInstalmentDay && lesson < EmployeeCount * 3 && game.ReadMoney() > FullTill; lesson++)
            game.TrainSkill(employee: lesson / 3, skill: 1 + (lesson % 3));
    }

    private static void FillOrders(GameDriver game)
    {
        // Sending one off reorders the board, so it is read again after each.
        while (game.Find("GamePanel/btn_notice_orderDeal") is not null
            && game.ReadOrders().Index().Any(card => !card.Item.IsSent && game.HandIn(card.Index, goods => goods.Estimate)))
        {
        }
        game.CloseOrders();
    }

    private void TendStock(GameDriver game)
    {
        _stock = game.ReadStock().Count;
        if (_mornsInDebt >= 2)
            RaiseMoney(game);
        else if (UsesStaffAndOrders && _hired > 0 && _day < LastDay - 2)
            HandOutWork(game);
        if (_stock > 0)
            game.CloseStock();
    }

    /// <summary>A third night in debt would be the last, so goods go for scrap until there is something in hand.</summary>
    private void RaiseMoney(GameDriver game)
    {
        while (_stock > 0 && game.ReadMoney() < 0 && game.ReadStock().FindIndex(row => row.NightsLeft == 0) is >= 0 and var row)
        {
            game.FastSell(row);
            _stock--;
        }
    }

    /// <summary>The repairer gets the item with the most to regain, the others the dearest that is left.</summary>
    private static void HandOutWork(GameDriver game)
    {
        string? repair = ConfigManager.Instance.skillConfig.GetItem(RepairId)?.name;
        var jobs = new List<(int Row, int Button, int Gain)>();
        foreach (var (row, _) in game.ReadStock().Index().Where(row => row.Item.NightsLeft == 0))
        {
            var goods = game.InspectStock(row);
            int wear = goods.Estimate * (100 - goods.Condition) / Math.Max(1, goods.Condition);
            jobs.AddRange(game.ReadWorkOptions().Select(work => (row, work.Button, work.Name == repair ? wear : goods.Estimate)));
        }

        var taken = new HashSet<int>();
        foreach (var bench in jobs.Where(job => job.Gain > 0).GroupBy(job => job.Button).OrderBy(bench => bench.Key))
        {
            foreach (var job in bench.Where(job => !taken.Contains(job.Row)).OrderByDescending(job => job.Gain).Take(1))
            {
                if (game.StartWork(job.Row, job.Button))
                    taken.Add(job.Row);
            }
        }
    }
}
