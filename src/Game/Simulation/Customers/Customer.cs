using com.framework.tree;

namespace OddsAndEnds.Simulation;

/// <summary>One visitor of the day, with his item, his traits and his interest in the deal.</summary>
public sealed partial class Customer : Entity
{
    public const string AIDefine_OptType = AITreeComponent.LogicType;
    public const string AIDefine_DealResult = "dealResult";

    private const int CreatedHook = 0;
    private const int VisitHook = 1;
    private const int DealOverHook = 2;
    private const int MaxInterest = 100;

    public CustomerConfigItem config { get; private set; } = null!;

    public ActorConfigItem actorConfig { get; private set; } = null!;

    public ECustomerType customerType { get; private set; }

    /// <summary>The stock item a buyer wants, or the item a seller brings.</summary>
    public Prop? prop { get; private set; }

    public OrderedDictionary<int, CustomerTag> tags { get; } = [];

    /// <summary>Seeds every bargaining with him, so a re-deal replays the same rolls.</summary>
    public int dealSeed { get; private set; }

    public string name { get; private set; } = "";

    /// <summary>The last price he named; 0 until he names one.</summary>
    public int curDealPrice { get; set; }

    public int baseInterestValue { get; private set; }

    /// <summary>0 to 100.</summary>
    public int interestValue { get; private set; }

    /// <summary>0 to 4.</summary>
    public int interestLevel => Math.Clamp(interestValue / 20, 0, 4);

    /// <summary>His interest must exceed this for an ordinary roll to close the deal.</summary>
    public int interestJudge { get; private set; }

    /// <summary>How many offers he will hear.</summary>
    public int dealCount { get; set; }

    /// <summary>Per mille factor on the chance that he reconsiders instead of countering.</summary>
    public int mindRatio { get; set; } = 1000;

    /// <summary>Per mille factor on his price ladder.</summary>
    public int priceRatio { get; set; } = 1000;

    /// <summary>Per mille factor on every change of his interest.</summary>
    public int interestChangeRatio { get; set; } = 1000;

    public ECustomerDealStatus dealStatus { get; set; }

    /// <summary>The tree that scripts his visit, if he has one.</summary>
    public AITreeComponent? ai { get; private set; }

    public void DoDealAI()
    {
        DialogData.Instance.InitDialog(actorConfig.id);
        ai?.RunHook(VisitHook);
    }

    public void DoDealOverAI(bool isSuc)
    {
        DialogData.Instance.InitDialog(actorConfig.id);
        ai?.SetVarValue(AIDefine_DealResult, isSuc);
        ai?.RunHook(DealOverHook);
    }

    public void ChangeInterestValue(int value)
    {
        int changed = Saturating.Add(interestValue, (int)(interestChangeRatio / 1000f * value));
        CLogger.Log("兴趣值修改：{0}===>{1}", value, changed);
        interestValue = Math.Clamp(changed, 0, MaxInterest);
        EventCenter.Instance.DispatchListener(EventKey.OnInterestLevelChange);
    }

    /// <summary>The item's tags that he likes, less those he dislikes.</summary>
    public int GetMatchTagCount(Prop? checkProp) =>
        SumTags(true, tag => tag.CheckMatch(checkProp)) - SumTags(false, tag => tag.CheckMatch(checkProp));

    public int GetMatchBuffCount() => SumTags(true, tag => tag.CheckMatch(prop));

    public int GetMatchDeBuffCount() => SumTags(false, tag => tag.CheckMatch(prop));

    public int GetEffortBuffCount(Prop? checkProp) => SumTags(true, tag => tag.CheckEffort(checkProp));

    public int GetEffortDeBuffCount(Prop? checkProp) => SumTags(false, tag => tag.CheckEffort(checkProp));

    protected override void OnDisposed()
    {
        foreach (var tag in tags.Values)
            tag.Dispose();
        tags.Clear();
    }

    private int SumTags(bool isAdd, Func<CustomerTag, int> count) => tags.Values.Where(tag => tag.config.isAdd == isAdd).Sum(count);
}
