/*
 * Starts a run and then changes its money and its day by hand, which brings up each outcome
 * without playing to it. The order matters: the sale, the expense and the rent belong to the first
 * settlement, and the huge loss may only come after that picture.
 */
namespace OddsAndEnds.Playtest;

/// <summary>The settlement of a good, a bad and an enormous day, and both ends of a run.</summary>
internal sealed class DayEndShots : IShotGroup
{
    public string Name => "dayend";

    public void Take(Studio studio)
    {
        var store = StoreData.Instance;
        studio.Game.StartRun();
        studio.Game.Run(1);

        store.SellProp(store.storeProps[0], 1240);
        store.ChangeMoney(-150, false);
        store.DealRent();
        studio.Show<SettlementPanel>();
        studio.Shot("profit");

        GameData.Instance.curGameData.CurDay = 60;
        studio.Show<GameOverPanel>(true);
        studio.Shot("won");
        UIManager.Instance.Hide<GameOverPanel>();

        // Nothing here resets the money or the day, so both carry over into the "lost" picture.
        store.ChangeMoney(-999_999_999, false);
        studio.Show<SettlementPanel>();
        studio.Shot("shortfall");
        UIManager.Instance.Hide<SettlementPanel>();

        studio.Show<GameOverPanel>(false);
        studio.Shot("lost");
    }
}
