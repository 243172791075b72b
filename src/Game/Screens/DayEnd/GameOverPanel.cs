namespace OddsAndEnds.Screens;

/// <summary>The end of a run: shows its results and turns them into stars. Its data tells whether the run was won.</summary>
public sealed class GameOverPanel : BasePanel<UI_GameOverPanel>
{
    private static readonly Color InCredit = Color.Parse("#BDCC03");
    private static readonly Color Penniless = Color.Parse("#D61C0A");

    public override int order => UIOrderDefine.TipWindow;

    /// <summary>The stars that a run earns. Debt eats into those for its days, but never takes any away.</summary>
    public static int CalStar(int maxDay, int leftMoney)
    {
        var rates = ConfigManager.Instance.globalConfig.GetItem(1)!;
        float stars = (rates.star_dayRatio * maxDay) + (rates.star_moneyRatio * leftMoney);
        return float.IsPositiveInfinity(stars) ? 0 : Math.Max(0, (int)stars);
    }

    public override void OnAwake() => view.btn_returnToMain.OnClick += GameManager.Instance.ReturnToMainPanel;

    public override void OnEnter()
    {
        bool won = data is true;
        view.trans_bg_win.SetActive(won);
        view.trans_title_win.SetActive(won);
        view.trans_bg_lose.SetActive(!won);
        view.trans_title_lose.SetActive(!won);

        var run = GameData.Instance.curGameData;
        int money = StoreData.Instance.storeData.Money;
        view.txt_estimate.SetNumber(Saturating.Sum(StoreData.Instance.storeProps, prop => prop.showPrice));
        view.txt_money.SetNumber(money);
        view.txt_money.Color = money > 0 ? InCredit : Penniless;
        view.txt_maxDay.SetNumber(run.CurDay);
        view.txt_maxPrice.SetNumber(run.MaxPrice);
        view.txt_fame.SetNumber(run.MaxFameLv);

        int stars = CalStar(run.CurDay, money);
        view.txt_talent.SetNumber(stars);
        GameData.Instance.GrantStars(stars);
    }
}
