public sealed class FameConfig(string? path = null) : ConfigTable<FameConfigItem>(path);

/// <summary>A fame level; the id is the game mode's id times 1000 plus the level. Ratios are per mille.</summary>
public sealed class FameConfigItem : ConfigItem
{
    [Localized] public string name { get; init; } = "";
    public int minCustomer { get; init; }
    public int maxCustomer { get; init; }
    public int rentRatio { get; init; }
    public int salaryRent { get; init; }
    public int employeeCount { get; init; }
    public int buyerPriceRatio { get; init; }
    public int sellerPriceRatio { get; init; }
    public int sucFameExp { get; init; }

    /// <summary>Buffs whose texts describe the level.</summary>
    public IReadOnlyList<int> descBuff { get; init; } = [];

    /// <summary>[owner, random group of orders] pairs.</summary>
    public IReadOnlyList<IReadOnlyList<int>> orderGroup { get; init; } = [];

    /// <summary>Weights of 0, 1, 2 ... new orders a day.</summary>
    public IReadOnlyList<int> orderWeight { get; init; } = [];

    public float orderLvRatio { get; init; }
}
