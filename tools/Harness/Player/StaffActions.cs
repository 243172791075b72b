using System.Globalization;

namespace OddsAndEnds.Harness;

/// <summary>
/// What a player does on the staff screens. Posts, employees and skills count from 0, in the order shown. Each action
/// starts and ends with the pad open.
/// </summary>
public static class StaffActions
{
    private const string Posts = "EmployeeMgrPanel";

    /// <summary>Whether the pad offers the staff screens yet.</summary>
    public static bool HasStaff(this GameDriver game) => game.WaitFor("PadPanel/btn_employeeMgr").Get<Button>()!.Interactable;

    /// <summary>The posts that are open and empty.</summary>
    public static List<int> ReadEmptyPosts(this GameDriver game)
    {
        game.Click("PadPanel/btn_employeeMgr");
        var posts = game.WaitFor($"{Posts}/root_items").Children;
        List<int> empty = [.. posts.Where(post => post.Find("btn_add")!.ActiveSelf).Select(post => post.SiblingIndex)];
        game.Click($"{Posts}/btn_back");
        return empty;
    }

    /// <summary>Puts an employee on a post, in place of whoever holds it. False when the game refuses.</summary>
    public static bool PlaceEmployee(this GameDriver game, int post, int employee) => game.ChangePost(post, () =>
    {
        var card = game.WaitFor($"{Posts}/employee{employee + 1}");
        if (!IsChosen(card))
            game.Click(card);
        return IsChosen(card);
    });

    /// <summary>Frees a post. False when the game refuses, or nobody holds it.</summary>
    public static bool WithdrawEmployee(this GameDriver game, int post) => game.ChangePost(post, () =>
    {
        if (game.WaitFor($"{Posts}/root_allEmployees").Children.FirstOrDefault(IsChosen) is not { } card)
            return false;
        game.Click(card);
        return !IsChosen(card);
    });

    /// <summary>Buys a skill's next level, if it has one that costs no more than the budget. True when the level rose.</summary>
    public static bool TrainSkill(this GameDriver game, int employee, int skill, int budget = int.MaxValue)
    {
        game.Click("PadPanel/btn_employee");
        game.Click($"EmployeePanel/role{employee + 1}");
        bool isTrained = false;
        if (game.Find($"EmployeePanel/skill{skill + 1}") is { } button)
        {
            game.Click(button);
            game.WaitFor("SkillInfoPanel");
            isTrained = game.Find("SkillInfoPanel/btn_up") is not null && game.BuyLevel(budget);
            game.Click(game.Find("SkillInfoPanel/btn_cancel") ?? game.WaitFor("SkillInfoPanel/btn_sure"));
        }
        game.Click("EmployeePanel/btn_back");
        return isTrained;
    }

    public static bool IsInSkillResults(this GameDriver game) => game.Find("SkillResultPanel") is not null;

    /// <summary>Pages through the night's results, which follow the settlement, and gives the names of their items.</summary>
    public static List<string> ReadSkillResults(this GameDriver game)
    {
        var names = new List<string>();
        game.WaitFor("SkillResultPanel");
        while (game.IsInSkillResults())
        {
            names.Add(game.TextOf("SkillResultPanel/txt_name"));
            game.Click("SkillResultPanel/btn_continue");
        }
        return names;
    }

    private static bool IsChosen(SceneObject card) => card.Find("State/here")!.ActiveInHierarchy;

    private static bool ChangePost(this GameDriver game, int post, Func<bool> choose)
    {
        game.Click("PadPanel/btn_employeeMgr");
        game.Click(game.WaitFor($"{Posts}/post{post + 1}").GetInChildren<Button>()!);
        bool isChanged = false;
        if (game.Find($"{Posts}/trans_exchangePanel") is not null)
        {
            isChanged = choose();
            game.Click($"{Posts}/btn_sure");
        }
        game.Click($"{Posts}/btn_back");
        return isChanged;
    }

    private static bool BuyLevel(this GameDriver game, int budget)
    {
        if (int.Parse(game.TextOf("SkillInfoPanel/txt_cost"), CultureInfo.InvariantCulture) > budget)
            return false;

        string before = game.TextOf("SkillInfoPanel/txt_level");
        game.Click("SkillInfoPanel/btn_up");
        return game.TextOf("SkillInfoPanel/txt_level") != before;
    }
}
