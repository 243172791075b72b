/*
 * Goes through the staff screens within a single run, whose state grows from picture to picture.
 * Take first shows the pad before and after its systems are unlocked, then calls TakePosts,
 * TakeProfiles and TakeResults. That order is needed: TakeProfiles begins on the screen that
 * TakePosts opens with its last click, and shows the ban set there. Posts, skill levels and tags
 * are set directly instead of being earned in play.
 */
namespace OddsAndEnds.Playtest;

/// <summary>The pad, the posts, the profiles and the skill screens: on the first day, and with a trained staff.</summary>
internal sealed class StaffShots : IShotGroup
{
    public string Name => "staff";

    private static EmployeeData Staff => EmployeeData.Instance;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.StartRun();
        game.Run(1);
        UIManager.Instance.Push<PadPanel>();
        studio.Shot("pad-locked");

        SystemMgr.Instance.UnlockSystem(ESystemType.Employee);
        SystemMgr.Instance.UnlockSystem(ESystemType.Order);
        // Pushed a second time so that the panel comes up with the systems unlocked.
        UIManager.Instance.Push<PadPanel>();
        studio.Shot("pad");

        TakePosts(studio);
        TakeProfiles(studio);
        TakeResults(studio);
    }

    private static void TakePosts(Studio studio)
    {
        var game = studio.Game;
        game.Click("btn_employeeMgr");
        studio.Shot("posts-empty");

        GameData.Instance.Add(EGameDataType.ExEmployeeCount, 3);
        // Posts count from 0, so the first employee gets post 0. The lookups of posts 0 and 3
        // below depend on this.
        foreach (var (post, employee) in Staff.employees.Values.Index())
            Staff.AddWorkingEmployee(post, employee.config.id);
        Staff.StartOperate(Staff.GetWorkingEmployee(0)!.mainSkill!.config.id, StoreData.Instance.storeProps[0], null);
        // The data was changed behind the open panel, and the event tells its listeners before the
        // picture is taken.
        EventCenter.Instance.DispatchListener(EventKey.OnEmployeeChange);
        studio.Shot("posts");

        // Leaves post 2 empty, which is the one exchanged below, and bans the employee at post 3,
        // who is the subject of "profile-away" later.
        Staff.RemoveWorkingEmployee(2);
        GameData.Instance.AddForbidden(Staff.GetWorkingEmployee(3)!.config.id, 2);
        game.Click("post2/btn_exchange");
        studio.Shot("exchange");
        game.Click("EmployeeMgrPanel/btn_detail");
    }

    private static void TakeProfiles(Studio studio)
    {
        var game = studio.Game;
        studio.Shot("profile-new");
        game.Click("skill1");
        studio.Shot("skill-trade");
        game.Click("SkillInfoPanel/btn_sure");
        // Roles count from 1 and posts from 0, so role4 is the employee who was banned at post 3.
        game.Click("role4");
        studio.Shot("profile-away");

        // The index is the number of levels gained: none for the first skill, then one, two and
        // three, so that the skill screens below differ.
        foreach (var (levels, skill) in Staff.employees.GetAt(0).Value.skills.Values.Index())
        {
            for (int i = 0; i < levels; i++)
                skill.LevelUp();
        }
        game.Click("role1");
        game.Click("page4");
        studio.Shot("profile");
        foreach (var (button, shot) in new[] { ("skill2", "train"), ("skill3", "dear"), ("skill4", "mastered") })
        {
            game.Click(button);
            studio.Shot("skill-" + shot);
            UIManager.Instance.Hide<SkillInfoPanel>();
        }

        // The first employee has been photographed above. The bans are cleared before each push,
        // so that the profile does not come up as away.
        foreach (var employee in Staff.employees.Values.Skip(1))
        {
            GameData.Instance.curGameData.ForbiddenEmployees.Clear();
            UIManager.Instance.Push<EmployeePanel>(employee.config.id);
            studio.Shot($"profile-{employee.config.id}");
        }
        // The last employee's profile is still open, and his skills have had no levels added,
        // unlike those of the first.
        game.Click("skill4");
        studio.Shot("skill-untrained");
        UIManager.Instance.Hide<SkillInfoPanel>();
        // Takes away the panels pushed so far, before TakeResults shows its own.
        UIManager.Instance.ClearStack();
    }

    private static void TakeResults(Studio studio)
    {
        var goods = StoreData.Instance.storeProps;
        // Takes up to five visible tags, and the second argument stays between 1 and 5: id 7
        // passes the filter, as 7 % 3 is 1, and gets 1 + 2 = 3.
        foreach (var tag in ConfigManager.Instance.propTagConfig.dataLst.Where(tag => tag.show && tag.id % 3 == 1).Take(5))
            goods[0].AddTag(tag.id, 1 + tag.id % 5);
        goods[0].ChangeIntegrity(45);
        Staff.CoolDown();

        // Adds a failed result by hand for a second good; it is the one that btn_continue brings
        // up for the last picture.
        var enchanter = Staff.employees.Values.Last().mainSkill!;
        enchanter.OperateStart(goods[1], null);
        GameManager.Instance.AddSkillResult(enchanter, isSuc: false);
        goods[1].AddTag(ConfigManager.Instance.propTagConfig.dataLst.Last(tag => !tag.isAdd).id, 1);

        studio.Show<SkillResultPanel>();
        studio.Game.Run(1);
        // Waits for the tag to exist and rests the pointer on it, so the picture is taken with the
        // tag under the pointer.
        studio.Game.Host.MoveTo(studio.Game.WaitFor("root_newTags/tag2").WorldRect.Center);
        studio.Shot("result");
        studio.Game.Click("SkillResultPanel/btn_continue");
        studio.Shot("result-failed");
    }
}
