namespace OddsAndEnds.Screens;

/// <summary>The list of an order that a condition stands in.</summary>
public enum EOrderConditionLocation
{
    Force,
    Passive,
    Negative,
}

/// <summary>One condition of an order, in words.</summary>
public sealed class OrderConditionItem : BaseUIComponent<UI_OrderConditionItem>
{
    public OrderConditionInfo? condition { get; private set; }

    public void SetData(OrderConditionInfo conditionInfo, EOrderConditionLocation location, bool matchStatus)
    {
        condition = conditionInfo;
        view.txt_des.Value = ConditionSentence.Of(conditionInfo);
        view.txt_type.Value = ScreenText.Get(LocalizationId.Condition_Force + (int)location);
        view.controller_type.SetSelectedPage((int)location);
        RefreshMatch(matchStatus);
    }

    public void RefreshMatch(bool matchStatus) => view.trans_matched.SetActive(matchStatus);
}
