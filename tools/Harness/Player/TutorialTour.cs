namespace OddsAndEnds.Harness;

/// <summary>A newcomer who trades nothing, but opens every screen that has a lesson and does as the overlay says.</summary>
/// <param name="onStep">Runs while a step points at its target.</param>
public sealed class TutorialTour(GameDriver game, bool slowly = false, Action<TutorialConfigItem>? onStep = null)
{
    /// <summary>Every lesson has been given by this morning.</summary>
    public const int LastLessonDay = 6;

    private bool _hasMetStaff;

    /// <summary>The ids of the steps shown so far.</summary>
    public List<int> Steps { get; } = [];

    /// <summary>Plays on to the morning of a later day, and leaves the shop shut.</summary>
    public void PlayUntil(int day)
    {
        game.WaitFor("GamePanel");
        game.WaitFor("TopBarPanel");
        LookAround();
        while (game.ReadDay() < day)
        {
            PlayDay();
            LookAround();
        }
    }

    private void LookAround()
    {
        Settle();
        ClosePad();

        // The first lesson ends in the middle of a deal.
        if (game.ReadCounterStep() == CounterStep.Haggling)
            return;

        game.Click("GamePanel/btn_store");
        Visit("btn_store", "StorePanel");
        if (!_hasMetStaff && (_hasMetStaff = game.HasStaff()))
            Visit("btn_employee", "EmployeePanel");
        ClosePad();
    }

    private void Visit(string padButton, string screen)
    {
        game.Click($"PadPanel/{padButton}");
        game.WaitFor(screen);
        Settle();
        game.Click($"{screen}/btn_back");
    }

    private void ClosePad()
    {
        if (game.Find("OrderPanel") is not null)
            game.CloseOrders();
        if (game.Find("PadPanel") is not null)
            game.ClosePad();
    }

    private void PlayDay()
    {
        int today = game.ReadDay();
        while (game.ReadDay() == today)
        {
            switch (game.WaitForCounter())
            {
                case CounterStep.Morning:
                    game.OpenShop();
                    break;
                case CounterStep.Haggling:
                    game.RefuseDeal();
                    break;
                case CounterStep.Greeting or CounterStep.Inspecting:
                    game.Answer(^1);
                    break;
                case CounterStep.Busy:
                    PassScreen();
                    break;
                default:
                    game.Answer(0);
                    break;
            }
        }
    }

    private void PassScreen()
    {
        if (game.IsInScene() || game.IsInTutorial())
        {
            Settle();
            return;
        }

        game.WaitFor("SettlementPanel");
        Settle();
        game.CloseSettlement();
    }

    private void Settle()
    {
        game.PlayScene(skip: !slowly);
        Steps.AddRange(game.FollowTutorial(slowly, onStep));
    }
}
