/*
 * Runs the price duel between player and customer. OpenBargaining builds the price ladder, then a
 * coin draw decides whether the customer names a price or asks for one. PlayerGivePrice settles
 * offers that the ladder's ends decide and rolls for the rest, and Respond turns a middling roll
 * into a deal, a refusal or another round on a narrower ladder. Suc and Fail only show the closing
 * step: the trade or the departure runs when its option is chosen. The customer's dealStatus gates
 * offers, while _lastPriceIndex and curDealCount carry over from round to round.
 */
using static OddsAndEnds.Simulation.EDealContentCondition;

namespace OddsAndEnds.Simulation;

// The haggling. A customer's deal seed replays it exactly, so the order of the draws is part of the rules.
public sealed partial class DealManager
{
    private const int WorstRoll = 1;
    private const int BestRoll = 12;

    /// <summary>
    /// Set by Suc and read by Estimate once the player continues.
    /// </summary>
    private int _sucPrice;
    /// <summary>
    /// Stays -1 until an offer has gone through Respond; DescribeOffer must read it before Respond
    /// overwrites it.
    /// </summary>
    private int _lastPriceIndex = -1;

    /// <summary>Starts the haggling from the item check: the customer names a price or asks for one.</summary>
    public void StartDeal()
    {
        if (OpenBargaining() is not { } step)
            return;
        ShowDeal(step);
        PlayScreen?.RefreshPriceOnDealStart();
    }

    /// <summary>Brings the customer straight to the haggling, without an opening.</summary>
    public void DealDirect()
    {
        if (OpenBargaining() is { } step)
            PlayScreen?.StartDealDir(step);
    }

    /// <summary>Judges the player's offer.</summary>
    public void PlayerGivePrice(int price)
    {
        // Once Suc or Fail has changed the status, further offers are ignored.
        if (curCustomer is not { dealStatus: ECustomerDealStatus.GivePrice or ECustomerDealStatus.AskPrice } customer)
            return;

        // Counted before judging, so the offer being judged is already off the customer's
        // allowance.
        curDealCount++;
        int lowest = _curPriceDivide[0];
        int highest = _curPriceDivide[TopStep];
        // For a buyer on a ladder from 80 to 120, 80 or less is a deal, more than 120 a refusal,
        // and 81 to 120 is rolled for. A seller mirrors this.
        if (price == (IsBuyer ? lowest : highest))
            Suc(price, customer.curDealPrice > 0 ? AgreePrice : OverPrice);
        else if (IsBuyer ? price < lowest : price > highest)
            Suc(price, OverPrice);
        else if (IsBuyer ? price > highest : price < lowest)
            Fail(OverPrice);
        else
            RollOffer(price);
    }

    public void CustomerGivePrice() => ShowDeal(NamePrice(EDealTime.GivePrice, null));

    public void CustomerChangePrice(EDealContentCondition conditions) => ShowDeal(NamePrice(EDealTime.ChangePrice, conditions));

    public void CustomerMindPrice(EDealContentCondition conditions) => ShowDeal(AskForPrice(EDealTime.PriceMind, conditions));

    public void Suc(int price, EDealContentCondition conditions)
    {
        CLogger.Log("成交：{0}", price);
        _sucPrice = price;
        EndBargaining(ECustomerDealStatus.DealSuc, EDealTime.Success, conditions, Estimate);
    }

    public void Fail(EDealContentCondition conditions) =>
        EndBargaining(ECustomerDealStatus.DealFail, EDealTime.Fail, conditions, DealFail);

    private static void ShowDeal(DealItem step) => PlayScreen?.RefreshDeal(step);

    /// <summary>The first step of the haggling; null, and the visit is over, when there is nothing to haggle about.</summary>
    private DealItem? OpenBargaining()
    {
        if (curCustomer?.prop is not { } prop)
        {
            if (curCustomer is not null)
                RejectDeal();
            return null;
        }

        // Must come first: it reseeds the generator, and the coin draw below has to be the first
        // from that seed.
        InitDivide(prop);
        return _dealRandom.Next(0, 2) == 0 ? NamePrice(EDealTime.GivePrice, null) : AskForPrice(EDealTime.AskPrice, null);
    }

    private DealItem NamePrice(EDealTime moment, EDealContentCondition? conditions)
    {
        // Step fills in {price} at once, so the new price has to be drawn before it.
        CalCustomerPrice();
        Served.dealStatus = ECustomerDealStatus.GivePrice;
        return Step(moment, null, conditions);
    }

    private DealItem AskForPrice(EDealTime moment, EDealContentCondition? conditions)
    {
        Served.dealStatus = ECustomerDealStatus.AskPrice;
        return Step(moment, null, conditions);
    }

    private void RollOffer(int price)
    {
        int index = GetPriceIndex(price);
        // Counts steps away from the end the customer likes: for a seller, index 9 gives 12 - 9 =
        // 3.
        int difficulty = IsBuyer ? index : TopStep - index;
        int roll = _dealRandom.Next(WorstRoll, BestRoll + 1);
        CLogger.Log("Roll点：{0}-{1}", roll, difficulty);

        if (roll == BestRoll)
            Suc(price, BigSucOrFail);
        else if (roll == WorstRoll)
            Fail(BigSucOrFail);
        else
            Respond(price, index, DescribeOffer(index, difficulty, roll));
    }

    private EDealContentCondition DescribeOffer(int index, int difficulty, int roll)
    {
        var conditions = Served.interestJudge < Served.interestValue ? InterestSuc : InterestFail;
        // With a dealCount of 3, the first offer leaves 2 (HaveDealCount), the second 1
        // (LastDealCount) and the third 0 (NoDealCount).
        conditions |= (Served.dealCount - curDealCount) switch
        {
            <= 0 => NoDealCount,
            1 => LastDealCount,
            _ => HaveDealCount,
        };
        conditions |= roll < difficulty ? RollFail : RollSuc;

        // Steps moved towards the customer: a buyer's offer going from index 8 to 5 gives 3.
        int concession = IsBuyer ? _lastPriceIndex - index : index - _lastPriceIndex;
        bool positive = _lastPriceIndex >= 0 && concession >= Game.modeConfig.positiveArea;
        bool negative = _lastPriceIndex >= 0 && concession <= -Game.modeConfig.positiveArea;
        bool far = difficulty >= TopStep - Game.Get(EGameDataType.FarPriceAreaIndex);
        if (positive)
            conditions |= Positive;
        if (negative)
            conditions |= Negative;
        if (far)
            conditions |= FarPrice;
        else if (!positive && !negative)
            conditions |= NormalPrice;

        CLogger.Log("玩家报价参数：Roll点：{0}-{1}__兴趣：{2}->{3}--__正反馈:{4}__负反馈:{5}__夸张:{6}__还价次数:{7}-{8}",
            roll, difficulty, Served.interestValue, Served.interestJudge, positive, negative, far, curDealCount, Served.dealCount);
        return conditions;
    }

    private void Respond(int price, int index, EDealContentCondition conditions)
    {
        // A mindRatio of 500 and a rate of 40 give 20, so a draw of 1 to 20 out of 100
        // reconsiders.
        bool reconsiders = _dealRandom.Next(1, 101) <= Served.mindRatio / 1000f * Game.modeConfig.mindPriceRate;
        _lastPriceIndex = index;

        bool interested = conditions.HasFlag(InterestSuc);
        if (interested && (conditions.HasFlag(RollSuc) || conditions.HasFlag(Positive)))
        {
            Suc(price, conditions);
            return;
        }
        if (conditions.HasFlag(NoDealCount) || (!interested && conditions.HasFlag(RollFail)))
        {
            Fail(conditions);
            return;
        }

        // A keen customer cools when the roll fails; a cool one warms when it succeeds.
        int rollFailed = Game.Get(EGameDataType.InterestChange_RollFail);
        // After the two returns, a keen customer's roll has failed and a cool one's has succeeded,
        // so interest alone picks the change.
        Served.ChangeInterestValue(interested ? rollFailed : Game.Get(EGameDataType.InterestChange_RollSuc));
        if (conditions.HasFlag(Negative))
            Served.ChangeInterestValue(rollFailed);

        // Narrow first, since CustomerChangePrice draws its price from the new steps.
        RefreshCurDivides(price, true);
        if (reconsiders)
            CustomerMindPrice(conditions);
        else
            CustomerChangePrice(conditions);
    }

    /// <summary>
    /// Choosing ReDeal instead of continuing drops goOn, so a struck price is given up before
    /// anything is traded.
    /// </summary>
    private void EndBargaining(ECustomerDealStatus status, EDealTime moment, EDealContentCondition conditions, Action goOn)
    {
        List<DialogOptionData> options = [Option(EDealTime.Opt_Continue, goOn)];
        int reDealsLeft = LevelData.Instance.reDealCount;
        if (reDealsLeft > 0)
            options.Add(Option(EDealTime.ReDeal, ReDeal, reDealsLeft, Game.Get(EGameDataType.ReDealCount)));

        Served.dealStatus = status;
        ShowDeal(Step(moment, options, conditions));
    }
}
