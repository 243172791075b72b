/*
 * Pins down how haggling turns an offer into success, failure or a further question. Haggle, from
 * the base class, brings a customer whose rolls are known, PlayerGivePrice makes the offer, and
 * the tests read the outcome from the shared Deals and Served. To see the reasons behind an
 * outcome, StartRunWithLineFor adds a dialogue line that appears only if the wanted flags hold; it
 * fills the tables and starts the run, so it has to come before Haggle.
 */
using static OddsAndEnds.Simulation.ECustomerDealStatus;
using static OddsAndEnds.Simulation.ECustomerType;
using Flag = OddsAndEnds.Simulation.EDealContentCondition;

namespace OddsAndEnds.Tests.Game.Simulation;

public sealed class BargainingTests : DealTest
{
    /// <summary>
    /// Only the last factor differs by type. The lowest step of 400 becomes 400 * 1.25 * 1.5 * 1.1
    /// = 825 for a buyer and 400 * 1.25 * 1.5 * 0.9 = 675 for a seller.
    /// </summary>
    [Theory]
    [InlineData(Buyer, 1.25f * 1.5f * 1.1f)]
    [InlineData(Seller, 1.25f * 1.5f * 0.9f)]
    public void TheLadderFollowsTraitsBonusesAndFame(ECustomerType type, float factor)
    {
        TestTables.Fill(
            new CustomerTagConfigItem { id = 1, isAdd = true, relation = [SmallTables.Shiny] },
            new CustomerConfigItem { id = 1, actorId = [1], targetProp = 1, interestValue = 50, fixedTags = [[1, 1]] });
        StartRun();
        Game.Add(EGameDataType.FameExp_Total, 50);
        Game.Add(type == Buyer ? EGameDataType.PriceRate_Ex_Buyer : EGameDataType.PriceRate_Ex_Seller, 500);
        Haggle(type, []);
        Served.prop!.AddTag(SmallTables.Shiny, 0);

        // Haggle has already started the deal once, before the item had its tag, so a second start
        // is needed for a ladder that counts it.
        Deals.StartDeal();

        Assert.All(Steps(), (price, i) => Assert.Equal(factor * (400 + 100 * i), price, 1f));
    }

    /// <summary>
    /// A roll succeeds when it reaches the difficulty, and interest passes above 40. Both together
    /// make the deal, one alone brings a further question, and neither ends it: at 950 (difficulty
    /// 6), rolls 6 and 5 with interests 41 and 40 give the four combinations.
    /// </summary>
    [Theory]
    // The ends of the ladder need no roll.
    [InlineData(Buyer, 0, 1, 50, DealSuc, Flag.OverPrice)]
    [InlineData(Buyer, 400, 1, 50, DealSuc, Flag.OverPrice)]
    [InlineData(Buyer, 1601, 12, 50, DealFail, Flag.OverPrice)]
    [InlineData(Seller, 1600, 1, 50, DealSuc, Flag.OverPrice)]
    [InlineData(Seller, 399, 12, 50, DealFail, Flag.OverPrice)]
    // 12 and 1 decide alone.
    [InlineData(Buyer, 1600, 12, 10, DealSuc, Flag.BigSucOrFail)]
    [InlineData(Buyer, 401, 1, 90, DealFail, Flag.BigSucOrFail)]
    // 950 is step 6 for a buyer; 1150 is step 8, so difficulty 4, for a seller.
    [InlineData(Buyer, 950, 6, 41, DealSuc, Flag.InterestSuc | Flag.RollSuc | Flag.HaveDealCount | Flag.NormalPrice)]
    [InlineData(Buyer, 950, 5, 41, AskPrice, Flag.InterestSuc | Flag.RollFail)]
    [InlineData(Buyer, 950, 6, 40, AskPrice, Flag.InterestFail | Flag.RollSuc)]
    [InlineData(Buyer, 950, 5, 40, DealFail, Flag.InterestFail | Flag.RollFail)]
    [InlineData(Seller, 1150, 4, 41, DealSuc, Flag.RollSuc)]
    [InlineData(Seller, 1150, 3, 41, AskPrice, Flag.RollFail)]
    // The last two steps on his bad side are far.
    [InlineData(Buyer, 1299, 2, 50, AskPrice, Flag.NormalPrice)]
    [InlineData(Buyer, 1300, 2, 50, AskPrice, Flag.FarPrice)]
    [InlineData(Seller, 600, 2, 50, AskPrice, Flag.NormalPrice)]
    [InlineData(Seller, 599, 2, 50, AskPrice, Flag.FarPrice)]
    public void AnOfferIsJudged(ECustomerType type, int offer, int roll, int interest, ECustomerDealStatus outcome, Flag flags)
    {
        StartRunWithLineFor(flags);
        Haggle(type, [roll]);
        Served.ChangeInterestValue(interest - Served.interestValue);

        Deals.PlayerGivePrice(offer);

        Assert.Equal((outcome, "flagged", 1), (Served.dealStatus, Deals.curStep!.content, Deals.curDealCount));
        // When he asks again, a passed interest check costs 6 (41 becomes 35) and a failed one
        // gives 10 (40 becomes 50).
        if (outcome == AskPrice)
            Assert.Equal(interest + (interest > 40 ? -6 : 10), Served.interestValue);
    }

    [Theory]
    [InlineData(Buyer, 500, 800)]
    [InlineData(Seller, 1100, 1400)]
    public void TheNamedPriceBecomesHisEndOfTheLadder(ECustomerType type, int from, int below)
    {
        StartRunWithLineFor(Flag.AgreePrice);
        // A roll of 1 loses by itself inside the ladder, so success here shows that his own price
        // needs no roll.
        Haggle(type, [1], namesPrice: true);
        Assert.InRange(Served.curDealPrice, from, below - 1);

        Deals.PlayerGivePrice(Served.curDealPrice);

        Assert.Equal((DealSuc, "flagged"), (Served.dealStatus, Deals.curStep!.content));
    }

    [Fact]
    public void AnOfferNarrowsTheLadderAndABigConcessionWinsDespiteTheRoll()
    {
        StartRunWithLineFor(Flag.Positive | Flag.RollFail | Flag.LastDealCount);
        Haggle(Buyer, [2, 2]);

        Deals.PlayerGivePrice(1000);
        // The offer of 1000 is the new upper end: twelve steps of 50 now cover 400 to 1000.
        Assert.All(Steps(), (price, i) => Assert.Equal(400 + 50 * i, price, 1f));
        // 575 lies in step 4, which a roll of 2 misses, so the concession of 425 has to carry the
        // deal.
        Deals.PlayerGivePrice(575);

        Assert.Equal((DealSuc, "flagged"), (Served.dealStatus, Deals.curStep!.content));
    }

    [Fact]
    public void GoingBackCostsDoubleInterestAndTheLastOfferEndsTheDeal()
    {
        StartRunWithLineFor(Flag.NoDealCount);
        Haggle(Buyer, [2, 2, 2]);
        // Raises interest from 50 to 70, so that it is still 52 at the third offer. That passes
        // the check, which leaves the used-up offers as the cause of the failure.
        Served.ChangeInterestValue(20);

        Deals.PlayerGivePrice(950);
        Deals.PlayerGivePrice(1400);
        Assert.Equal(70 - 6 - 12, Served.interestValue);
        Deals.PlayerGivePrice(1400);

        Assert.Equal((DealFail, "flagged"), (Served.dealStatus, Deals.curStep!.content));
    }

    [Fact]
    public void ACustomerWhoNeverReconsidersCountersBetweenTheBounds()
    {
        StartRun();
        Haggle(Buyer, [2]);
        Served.mindRatio = 0;

        Deals.PlayerGivePrice(1000);

        Assert.Equal(EDealTime.ChangePrice, Deals.curStep!.dealTime);
        Assert.InRange(Served.curDealPrice, 449, 600);
    }

    /// <summary>Adds the line "flagged", which is spoken exactly when a judgement holds all these flags.</summary>
    private static void StartRunWithLineFor(Flag flags)
    {
        // Condition number n stands for bit n - 1, so flags with bits 0 and 2 set give [1, 3].
        int[] numbers = [.. Enumerable.Range(1, 14).Where(number => flags.HasFlag((Flag)(1 << (number - 1))))];
        int[] moments = [(int)EDealTime.Success, (int)EDealTime.Fail, (int)EDealTime.PriceMind];
        TestTables.Fill(SmallTables.Lines.Concat(moments.Select(moment =>
            new DialogConfigItem { id = 100 + moment, useTime = moment, conditionType = [numbers], content = "flagged" })));
        StartRun();
    }
}
