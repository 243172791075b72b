public sealed class GameModeConfig(string? path = null) : ConfigTable<GameModeConfigItem>(path);

/// <summary>The tuning of a run.</summary>
public sealed class GameModeConfigItem : ConfigItem
{
    public int defaultMoney { get; init; }
    public int defaultPropGroup { get; init; }
    public int defaultPropCount { get; init; }

    /// <summary>Upper bound, in per cent, of a day's share of buyers.</summary>
    public int buyerRatio { get; init; }

    public int minIntegrity { get; init; }
    public int maxIntegrity { get; init; }

    /// <summary>The shown estimate lies between these two, per mille of the true one.</summary>
    public int minPropEstimateRatio { get; init; }

    public int maxPropEstimateRatio { get; init; }

    /// <summary>A customer hears between this many offers and the maximum.</summary>
    public int minDealCount { get; init; }

    public int maxDealCount { get; init; }
    public int defaultFame { get; init; }
    public float tagLevelRatio { get; init; }
    public float interestTagRatio { get; init; }
    public float interestMatchRatio { get; init; }
    public int minInterestJudge { get; init; }
    public int maxInterestJudge { get; init; }
    public float es_matchTagRatio { get; init; }
    public float es_interestRatio { get; init; }

    /// <summary>[low, high] ladder steps between which the first price is drawn.</summary>
    public IReadOnlyList<int> buyerCenter { get; init; } = [];

    public IReadOnlyList<int> sellerCenter { get; init; } = [];

    /// <summary>The ladder's steps as ratios of the deal price, lowest first.</summary>
    public IReadOnlyList<float> priceDivide_buyer { get; init; } = [];

    public IReadOnlyList<float> priceDivide_seller { get; init; } = [];
    public int sucInterestValue { get; init; }
    public int failInterestValue { get; init; }

    /// <summary>Ladder steps within which an offer counts as near.</summary>
    public int positiveArea { get; init; }

    public int farPriceIndex { get; init; }

    /// <summary>Chance that a customer reconsiders.</summary>
    public int mindPriceRate { get; init; }

    /// <summary>[min, max] per mille.</summary>
    public IReadOnlyList<int> fastSalePrice { get; init; } = [];
}
