/*
 * Settles an order on entering: it is shown, finished, taken out of OrderData and counted for the
 * achievements. The button then hides the panel and asks GameManager for the next reward.
 */
namespace OddsAndEnds.Screens;

/// <summary>Pays the reward of an order that has arrived. Its data is the <see cref="Order"/>.</summary>
public sealed class OrderRewardPanel : BasePanel<UI_OrderRewardPanel>
{
    public override int order => UIOrderDefine.ChildWindow;

    public override void OnAwake() => view.btn_sure.OnClick += Continue;

    public override void OnEnter()
    {
        // Without an order nothing is paid, and no next reward is asked for.
        if (data is not Order finished)
        {
            Hide();
            return;
        }

        ShowOrder(finished);
        finished.FinishOrder();
        OrderData.Instance.RemoveOrder(finished);
        AchievementMgr.Instance.AddValue(EAchievementDataType.Order_Finish, 1);
    }

    /// <summary>
    /// Only draws the texts again. Paying stays in OnEnter, so a change of language cannot pay
    /// twice.
    /// </summary>
    public override void OnLanguageChange() => ShowOrder((Order)data!);

    private void ShowOrder(Order finished)
    {
        view.txt_title.Value = finished.config.orderName;
        view.txt_desc.Value = finished.config.feedback;
        view.txt_reward.SetNumber(finished.info.RewardMoney);
        view.img_head.ShowClient(finished);
        view.txt_satis.SetPercent(finished.info.FinalSatis);
        view.controller_satis.SetGrade(finished.info.FinalSatis);
    }

    private void Continue()
    {
        Hide();
        GameManager.Instance.ShowNextOrderReward();
    }
}
