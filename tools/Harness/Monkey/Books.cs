/*
 * Copies the figures of the current run when it is constructed, so that two frames can be compared
 * after the game has moved on. It needs a run in progress, because it reads the current game data
 * without a null check.
 */
using OddsAndEnds.Screens;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.Harness;

/// <summary>The run as it stands in one frame.</summary>
internal sealed class Books
{
    private static GameData Game => GameData.Instance;

    private static SettlementData Account => SettlementData.Instance;

    /// <summary>Tells one visit to a slot from the next: entering it makes a new main actor.</summary>
    public object? Run { get; } = DialogData.Instance.mainActor;
    public int Day { get; } = Game.curGameData.CurDay;
    public int Money { get; } = StoreData.Instance.storeData.Money;
    public int Balance { get; } = Account.total;
    public int Sales { get; } = Account.saleEarn;
    public int Purchases { get; } = Account.buyCost;
    public int OtherIncome { get; } = Account.otherEarn;
    public int Wages { get; } = Account.salary;
    public int Stars { get; } = Game.gameData.Star;
    public int Orders { get; } = OrderData.Instance.orders.Count;
    public List<string> Items { get; } = [.. StoreData.Instance.storeData.Props.Select(prop => prop.Uid)];
    /// <summary>
    /// A panel that does not exist gives false, here and in the two below.
    /// </summary>
    public bool IsEvening { get; } = UIManager.Instance.GetUI<GamePanel>() is { isClosing: true };
    public bool IsSettling { get; } = UIManager.Instance.GetUI<SettlementPanel>() is { activeSelf: true };
    public bool IsOver { get; } = UIManager.Instance.GetUI<GameOverPanel>() is { activeSelf: true, canvas: not null };

    /// <summary>
    /// Added up as long, since the sum of three int values may not fit an int. The limit is
    /// 1,073,741,823, half the int range, which leaves room before a sum reaches its end.
    /// </summary>
    public bool IsHuge => Math.Abs((long)Money) + Sales + Purchases > int.MaxValue / 2;
}
