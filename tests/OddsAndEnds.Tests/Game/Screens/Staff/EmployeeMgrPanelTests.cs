/*
 * Drives the panel that assigns staff to posts and checks the run's records along with the texts
 * shown. The constructor leaves two posts available and opens the pad, so each test starts there
 * with nobody placed. Controls number posts and employees from one, while the helpers and the
 * records count posts from zero.
 */
namespace OddsAndEnds.Tests.Game.Screens;

public sealed class EmployeeMgrPanelTests : StaffScreenTest
{
    public EmployeeMgrPanelTests()
    {
        // The bonus is whatever brings the maximum to two: a maximum of 3 would need -1.
        Run.Add(EGameDataType.ExEmployeeCount, 2 - Run.Get(EGameDataType.MaxEmployeeCount));
        OpenPad();
    }

    private static Dictionary<int, int> Posts => new(Run.curGameData.UsedEmployees);

    [Fact]
    public void StaffArePlacedSwappedAndWithdrawn()
    {
        Assert.Equal([0, 1], Game.ReadEmptyPosts());
        Assert.True(Game.PlaceEmployee(post: 0, employee: 1));
        Assert.True(Game.PlaceEmployee(post: 1, employee: 2));
        Assert.Equal(new() { [0] = Clerk, [1] = Idler }, Posts);

        // The screen's entries must follow the roster into the next snapshot.
        Run.InitNextStorage(EGameStatus.Store);
        Assert.True(Game.PlaceEmployee(post: 0, employee: 0));
        Assert.True(Game.WithdrawEmployee(post: 1));
        Assert.Equal(new() { [0] = Mender }, Posts);

        Game.Click("btn_employeeMgr");
        Assert.Equal(("1/2", $"{Staff.GetSalary()}"), (Game.TextOf("txt_employeeCount"), Game.TextOf("txt_rent")));
        Run.Add(EGameDataType.ExEmployeeCount, 4);
        Game.Click("post1/btn_exchange");
        Game.Click("employee1");
        // Choosing the post's own holder withdraws them, so count and rent fall to zero. The
        // maximum shown is 4, although 2 + 4 is 6.
        Assert.Equal(("0/4", "0"), (Game.TextOf("txt_employeeCount"), Game.TextOf("txt_rent")));
        Assert.Null(Game.Find("employee4"));
        Game.ExpectNoErrors();
    }

    [Fact]
    public void EachRefusalHasItsNoticeAndChangesNothing()
    {
        Staff.AddWorkingEmployee(0, Mender);
        Staff.StartOperate(Mend, Store.storeProps[0], null);
        Run.AddForbidden(Clerk, 2);
        Game.Click("btn_employeeMgr");

        // With two posts available the third is locked, and Mender in the first is busy mending.
        AssertRefused("post3/btn_lock", LocalizationId.Notice_EmployeePosLock);
        AssertRefused("post1/btn_exchange", LocalizationId.EmployeeBusy, Staff.GetEmployee(Mender)!.actorConfig.name);

        // The list for post 2 offers Mender, who holds post 1, and Clerk, who is forbidden.
        Game.Click("post2/btn_add");
        AssertRefused("employee1", LocalizationId.Notice_EmployeeOtherPos);
        AssertRefused("employee2", LocalizationId.Notice_EmployeeForbidden);
        Game.Click("EmployeeMgrPanel/btn_sure");

        Run.InitNextStorage(EGameStatus.Game);
        AssertRefused("post1/btn_exchange", LocalizationId.Notice_CannotOperateWhenOpen);
        AssertRefused("post2/btn_add", LocalizationId.Notice_CannotOperateWhenOpen);
    }

    [Fact]
    public void TheProfileButtonShowsThePostsHolderAndComesBackToThePosts()
    {
        Staff.AddWorkingEmployee(1, Clerk);
        Game.Click("btn_employeeMgr");
        // Post 2 leads to its holder; post 1 is empty and leads to the first of the roster.
        foreach (var (button, shown) in new[] { ("post2/btn_exchange", Clerk), ("post1/btn_add", Mender) })
        {
            Game.Click(button);
            Game.Click("btn_detail");
            Assert.Equal($"{shown} page 1", Game.TextOf("txt_story"));
            Game.Click("EmployeePanel/btn_back");
            Assert.Null(Game.Find("trans_exchangePanel"));
        }
    }

    [Fact]
    public void ANewRunStartsWithEmptyPosts()
    {
        Game.PlaceEmployee(post: 0, employee: 0);
        GameManager.Instance.ReturnToMainPanel();
        Game.StartRun(seed: 2);
        OpenPad();

        // Post 0 was filled in the previous run, so finding it empty shows that it was not carried
        // over.
        Assert.Contains(0, Game.ReadEmptyPosts());
        Game.ExpectNoErrors();
    }
}
