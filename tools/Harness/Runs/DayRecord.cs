namespace OddsAndEnds.Harness;

/// <summary>What a player saw of one day.</summary>
public sealed class DayRecord
{
    /// <summary>The sheet that closed it.</summary>
    public Settlement Sheet { get; set; } = null!;

    /// <summary>The top bar's money as the shop opened.</summary>
    public int MoneyAtOpening { get; set; }

    /// <summary>What the scenes between the opening and the first customer took of it, such as an instalment.</summary>
    public int PaidAtOpening { get; set; }

    /// <summary>The top bar's money behind the sheet.</summary>
    public int Money { get; set; }

    public int Fame { get; set; }

    public int Bought { get; set; }

    public int Sold { get; set; }

    /// <summary>Visits that the customer broke off.</summary>
    public int Refusals { get; set; }

    /// <summary>Visits that the player ended.</summary>
    public int TurnedAway { get; set; }

    public int OrdersPaid { get; set; }

    public int JobsDone { get; set; }

    /// <summary>Whether it had a scene that the run had not shown before.</summary>
    public bool HadNews { get; set; }
}
