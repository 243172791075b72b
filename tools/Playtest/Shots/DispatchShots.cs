/*
 * Builds the dispatch panel straight from its prefab beside a JsomManage of its own, clicks
 * through the talk, then starts two tasks and photographs the list and the progress.
 */
namespace OddsAndEnds.Playtest;

/// <summary>The dispatch screens, placed by hand since the game never opens them.</summary>
internal sealed class DispatchShots : IShotGroup
{
    public string Name => "dispatch";

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var model = new SceneObject().Add<JsomManage>();
        ToolManage.GetObject(ToolManage.LoadPrefab("DispatchPanel")!, null, 0);
        for (var i = 0; i < 6; i++)
        {
            game.Click("DispatchPanel/btn_TaskOk");
            game.Click("DispatchPanel/btn_talk");
        }
        studio.Shot("talk");

        // TaskDayValueAdd runs once after each start, so the first task has been through two calls
        // and the second through one.
        foreach (var task in model.DispatchTaskItemList.Take(2))
        {
            task.taskStart = DispatchTaskData.Started;
            model.TaskDayValueAdd();
        }
        game.Click("DispatchPanel/btn_dispatch");
        // ElementAt counts from zero: this is the third item, and a list of fewer than three would
        // throw.
        game.Click(game.FindAll("btn_taskitem").ElementAt(2));
        studio.Shot("tasks");
        game.Click("btn_taskvalue");
        studio.Shot("progress");
    }
}
