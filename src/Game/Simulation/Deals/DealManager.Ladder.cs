/*
 * Turns an item's worth into a row of prices and narrows it as the haggling goes on. InitDivide
 * must run first for each haggling: it seeds the generator, computes the worth and fills the steps
 * and both bounds. CalCustomerPrice then draws from the steps and feeds the price to
 * RefreshCurDivides, which respreads the inner steps between the bounds. GetPriceIndex places an
 * offer among them.
 */
namespace OddsAndEnds.Simulation;

// The thirteen price steps that offers are measured against. The single-precision arithmetic, in this order, is part of the rules.
public sealed partial class DealManager
{
    private const int TopStep = 12;

    private readonly int[] _basePriceDivide = new int[TopStep + 1];
    private readonly int[] _curPriceDivide = new int[TopStep + 1];
    private Random _dealRandom = new SeededRandom(0);
    private IReadOnlyList<float> _divideCfg = [];
    private float _divideDelta = 0.1f;
    /// <summary>
    /// The inner steps are spread between these two bounds, which can lie inside the array's own
    /// ends after a player's offer.
    /// </summary>
    private int _curMinPrice;
    private int _curMaxPrice;

    private bool IsBuyer => Served.customerType == ECustomerType.Buyer;

    /// <summary>The first step above the price; the top step when there is none.</summary>
    public int GetPriceIndex(int price)
    {
        // A price equal to a step counts as past it: with steps 80, 85 and 90, a price of 84 gives
        // 1 and 85 gives 2.
        int index = 0;
        while (index < TopStep && price >= _curPriceDivide[index])
            index++;
        return index;
    }

    /// <summary>Draws the price that the customer names next.</summary>
    public void CalCustomerPrice()
    {
        var centre = IsBuyer ? Game.modeConfig.buyerCenter : Game.modeConfig.sellerCenter;
        Served.curDealPrice = _dealRandom.Next(_curPriceDivide[centre[0]], _curPriceDivide[centre[1]]);
        RefreshCurDivides(Served.curDealPrice, false);
    }

    /// <summary>Narrows the ladder: the player's offer bounds its middle, the customer's price becomes its end.</summary>
    public void RefreshCurDivides(int price, bool isPlayer)
    {
        if (isPlayer && IsBuyer)
            _curMaxPrice = Math.Min(_curMaxPrice, price);
        else if (isPlayer)
            _curMinPrice = Math.Max(_curMinPrice, price);
        else if (IsBuyer)
            _curPriceDivide[0] = _curMinPrice = price;
        else
            _curPriceDivide[TopStep] = _curMaxPrice = price;

        float scale = Saturating.Subtract(_curMaxPrice, _curMinPrice) / _divideDelta;
        // Both ends are left out. If a buyer's bounds of 80 and 120 become 80 and 110, a
        // configured 1.0 in a range of 0.5 to 1.5 moves to 80 + 30 * 0.5 = 95, while step 12 stays
        // at 120.
        for (int i = 1; i < TopStep; i++)
            _curPriceDivide[i] = Saturating.Add(_curMinPrice, (int)(scale * (_divideCfg[i] - _divideCfg[0])));

        CLogger.Log("类型：{0}，标准值：{1},极小值：{2},极大值：{3}", Served.customerType, scale, _curMinPrice, _curMaxPrice);
        LogSteps("重划区间：", _curPriceDivide);
    }

    private void InitDivide(Prop prop)
    {
        var mode = Game.modeConfig;
        _dealRandom = new SeededRandom(Served.dealSeed);
        prop.RefreshEstimatePrice();
        // At least thirteen entries are needed, as steps 0 to 12 index the list.
        _divideCfg = IsBuyer ? mode.priceDivide_buyer : mode.priceDivide_seller;
        _divideDelta = _divideCfg[^1] - _divideCfg[0];

        float match = mode.es_matchTagRatio * Served.GetMatchTagCount(prop) + 1f;
        float interest = mode.es_interestRatio + Served.baseInterestValue / 100f;
        float extra = Game.GetRate(IsBuyer ? EGameDataType.PriceRate_Ex_Buyer : EGameDataType.PriceRate_Ex_Seller) + 1f;
        float fameTerm = Game.Get(EGameDataType.FameExp_Total) / 500f;
        // With a FameExp_Total of 50, a buyer's factor rises by 0.1 and a seller's falls by 0.1.
        float fame = IsBuyer
            ? Game.GetRate(EGameDataType.PriceBaseRate_Fame_Buyer) + fameTerm
            : Game.GetRate(EGameDataType.PriceBaseRate_Fame_Seller) - fameTerm;
        float worth = Served.priceRatio / 1000f * (fame * (extra * (interest * (match * prop.basePrice))));

        // The cast cuts off the fraction: 100 * 0.875 = 87.5 gives 87.
        for (int i = 0; i <= TopStep; i++)
            _basePriceDivide[i] = _curPriceDivide[i] = (int)(worth * _divideCfg[i]);
        _curMinPrice = _curPriceDivide[0];
        _curMaxPrice = _curPriceDivide[TopStep];

        CLogger.Log("配置价格：{0}；匹配系数：{1}；兴趣值系数：{2}；顾客额外系数：{3}；声望系数：{4}；评估价格：{5}",
            prop.basePrice, match, interest, extra, fame, worth);
        LogSteps("初始划区间：", _basePriceDivide);
    }

    private static void LogSteps(string title, int[] steps) => CLogger.Log("{0}_{1}_", title, string.Join("__", steps));
}
