namespace OddsAndEnds.Tests.Game.Simulation;

/// <summary>Brings a customer to the counter whose rolls are known beforehand.</summary>
public abstract class DealTest : RulesTest
{
    protected static Customer Served => Deals.curCustomer!;

    protected static IEnumerable<string?> Options => Deals.curStep!.optionData!.Select(option => option.content);

    /// <summary>Starts haggling with a customer who asks for a price (or names one) and then rolls these numbers.</summary>
    protected static void Haggle(ECustomerType type, int[] rolls, bool namesPrice = false)
    {
        for (int seed = 0; ; seed++)
        {
            Store.ResetWaitSellProp();
            var customer = new Customer();
            customer.Init(SmallTables.Visitor, type, seed);
            if (!Rolls(new SeededRandom(customer.dealSeed)))
                continue;

            Level.allCustomers.Clear();
            Level.allCustomers.Add(customer);
            Deals.Reset();
            Deals.NextCustomer(false);
            Deals.StartDeal();
            return;
        }

        bool Rolls(Random deal)
        {
            if (deal.Next(0, 2) == 0 != namesPrice)
                return false;
            if (namesPrice)
                deal.Next();

            // In the small tables he always reconsiders, which takes one draw after each roll.
            return rolls.All(roll => deal.Next(1, 13) == roll & deal.Next(1, 101) > 0);
        }
    }

    protected static Action Option(string text) => Deals.curStep!.optionData!.Single(option => option.content == text).onClicked!;

    /// <summary>The lowest price of each step from 1 to 12.</summary>
    protected static int[] Steps() =>
        [.. Enumerable.Range(1, 12).Select(step => Enumerable.Range(0, 9000).First(price => Deals.GetPriceIndex(price) >= step))];
}
