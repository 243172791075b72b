/*
 * Turns the play screen into records and plays it through clicks and typing on the GameDriver.
 * ReadCounterStep sorts the current frame into a CounterStep, WaitForCounter polls it, and the
 * actions press what a given step offers, so a caller waits, looks at the step and then acts.
 * Nothing is cached here: each read goes back to the panels that UIManager holds. Reading traits
 * or item tags opens an overlay, which makes the step Busy until it is closed.
 */
using System.Globalization;
using OddsAndEnds.Screens;
using OddsAndEnds.Views;

namespace OddsAndEnds.Harness;

/// <summary>What a player reads and does on the play screen and the top bar.</summary>
public static class CounterActions
{
    /// <summary>
    /// Throws while the play screen does not exist, so ReadCounterStep checks for the panel before
    /// it touches this.
    /// </summary>
    private static UI_GamePanel View => UIManager.Instance.GetUI<GamePanel>()!.view;

    private static UI_DialogUI Box => UIViewBase.CreateInstance<UI_DialogUI>(View.view_dialogUI);

    private static UI_TopBarPanel TopBar => UIManager.Instance.GetUI<TopBarPanel>()!.view;

    private static List<SceneObject> Options => ScreenReading.Rows(Box.root_options);

    extension(GameDriver game)
    {
        public int ReadDay() => Number(TopBar.txt_curDay.Value);

        // Only the part before the slash counts: "3/10" gives 3.
        public int ReadFameLevel() => Number(TopBar.txt_fameLv.Value.Split('/')[0]);

        /// <summary>The top bar's money, once it has stopped rolling.</summary>
        public int ReadMoney()
        {
            // While either change label is active the total may still be moving, so both must be
            // gone before it is read.
            game.WaitUntil(() => !TopBar.txt_addMoney.Owner.ActiveSelf && !TopBar.txt_reduceMoney.Owner.ActiveSelf);
            return Number(TopBar.txt_curMoney.Value);
        }

        /// <summary>What the play screen waits for in this frame.</summary>
        public CounterStep ReadCounterStep()
        {
            // Tested before the covering panels, because an open receipt would itself pass Covers
            // and be reported as Busy.
            if (UIManager.Instance.GetUI<DealSucTipsPanel>() is { activeSelf: true })
                return CounterStep.Receipt;
            // The order matters: the first test proves that the panel exists, and only then is
            // View read.
            if (UIManager.Instance.GetUI<GamePanel>() is not { activeSelf: true, canvas: not null }
                || UIManager.Instance.panels.Any(Covers)
                || View.btn_mask.Owner.ActiveSelf
                || View.trans_npcTag.ActiveSelf
                || View.trans_propDetail.ActiveSelf)
                return CounterStep.Busy;

            if (View.btn_open.Owner.ActiveSelf)
                return CounterStep.Morning;
            if (View.btn_sure.Interactable)
                return CounterStep.Haggling;
            // Without options the box offers nothing to press yet, so WaitForCounter keeps
            // polling.
            if (Options.Count == 0)
                return CounterStep.Busy;
            if (View.view_dialogUI.Find("Agreed")!.ActiveSelf)
                return CounterStep.Agreed;
            if (View.view_dialogUI.Find("FellThrough")!.ActiveSelf)
                return CounterStep.FellThrough;
            // With neither outcome showing, the item's card tells the two remaining steps apart.
            return View.trans_prop.ActiveSelf ? CounterStep.Inspecting : CounterStep.Greeting;
        }

        /// <summary>Waits until the play screen wants something; <c>Busy</c> when another screen is in front.</summary>
        public CounterStep WaitForCounter()
        {
            // The second condition ends the wait under a covering panel, where the step would stay
            // Busy until the time runs out.
            game.WaitUntil(
                () => game.ReadCounterStep() != CounterStep.Busy || UIManager.Instance.panels.Any(Covers),
                what: "the counter or a screen in front of it");
            return game.ReadCounterStep();
        }

        /// <summary>Reads the visit, in any step from the greeting to its end.</summary>
        public CounterView ReadCounter()
        {
            // One wrapper serves all the fields below, as Box creates a new one on each access.
            // The bar's fill becomes a percentage: 0.424 gives 42.
            var box = Box;
            return new CounterView(
                IsBuyer: box.controller_chatType.selectedPage == 1,
                Line: box.txt_content.Value,
                Options: Options.ConvertAll(option => option.GetInChildren<Text>()!.Value),
                Interest: (int)MathF.Round(box.img_interest.FillAmount * 100),
                IsKeen: box.controller_interest.selectedPage == 0,
                Loves: Number(box.txt_buffEffortCount.Value),
                Hates: Number(box.txt_debuffEffortCount.Value),
                Item: View.trans_prop.ActiveSelf ? ReadCard() : null,
                TillPrice: Number(View.input_price.Value),
                IsLastOffer: View.gameObject.Get<OtherUiEffect>()!.obj!.ActiveSelf);
        }

        /// <summary>Opens the customer's detail, reads his traits and closes it again.</summary>
        public List<TraitChip> ReadTraits()
        {
            game.Click(View.btn_npcModel);
            game.WaitUntil(() => game.CanClick(View.btn_npcTagMask.Owner), what: "the customer's detail");
            // ToList reads the chips at once; a lazy query would run only after the click below
            // has closed the detail.
            var traits = View.trans_tags.Children
                .Where(child => child.ActiveSelf && child.Name.StartsWith("view_", StringComparison.Ordinal))
                .Select(UIViewBase.CreateInstance<UI_NpcTag>)
                .Select(chip => new TraitChip(
                    chip.txt_tagName.Value, Number(chip.txt_level.Value), chip.trans_buff.ActiveSelf, chip.trans_match.ActiveSelf))
                .ToList();
            game.Click(View.btn_npcTagMask);
            game.WaitForCounter();
            return traits;
        }

        /// <summary>Opens the item's sheet, reads its tags and closes it again.</summary>
        public List<(string Name, int Level)> ReadItemTags()
        {
            game.Click(View.btn_propIcon);
            game.WaitUntil(() => game.CanClick(View.btn_propMask.Owner), what: "the item's sheet");
            var tags = View.root_propTag.Children
                .Where(child => child.ActiveSelf)
                .Select(UIViewBase.CreateInstance<UI_StorePropTag>)
                .Select(chip => (chip.txt_name.Value, Number(chip.txt_level.Value)))
                .ToList();
            game.Click(View.btn_propMask);
            game.WaitForCounter();
            return tags;
        }

        public void OpenShop() => game.Click(View.btn_open);

        /// <summary>Clicks an option of the deal box: 0 is the first, ^1 the last.</summary>
        public void Answer(Index option) => game.Click(Options[option]);

        /// <summary>Types a price on the till and offers it.</summary>
        public void Offer(int price)
        {
            // The till's button takes clicks only while haggling, so call this in that step.
            game.Type(View.input_price.Owner, price.ToString(CultureInfo.InvariantCulture));
            game.Click(View.btn_sure);
        }

        /// <summary>Breaks off the haggling with the till's red key.</summary>
        public void RefuseDeal() => game.Click(View.btn_cancel);

        public void CloseReceipt()
        {
            var receipt = game.WaitFor(nameof(DealSucTipsPanel));
            game.Click(receipt.GetInChildren<Button>()!);
        }
    }

    /// <summary>
    /// The top bar and notices may be active during play without blocking the counter; any other
    /// active panel except the play screen itself blocks it.
    /// </summary>
    private static bool Covers(BasePanel panel) => panel is { activeSelf: true } and not (GamePanel or TopBarPanel or NoticePanel);

    /// <summary>
    /// A named price of 0 or an unreadable one becomes null, and so does the cost while its group
    /// is hidden.
    /// </summary>
    private static ItemCard ReadCard() => new(
        View.txt_propName.Value,
        Number(View.txt_intgrity.Value.TrimEnd('%')),
        Number(View.txt_estimatePrice.Value),
        Number(View.txt_currentPrice.Value) is > 0 and var named ? named : null,
        View.trans_buyCost.ActiveSelf ? Number(View.txt_buyCost.Value) : null);

    /// <summary>
    /// Gives 0 for text that is not a plain integer, including an empty label, "1,200" or "85%",
    /// which is why ReadCard trims the percent sign first.
    /// </summary>
    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
