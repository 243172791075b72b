/*
 * Builds three talk tables of 30 entries and ten task templates as JSON text, once, when the class
 * is initialised. JsomManage parses them at its start, so the property names here must match those
 * of DispatchTalkClss and DispatchTaskData, including case.
 */
namespace OddsAndEnds.Screens;

/// <summary>The placeholder talk tables and task templates of the unfinished dispatch feature, as JSON.</summary>
public static class DispatchJson
{
    public static readonly string TableOne = TalkTable("一表随机对话");
    public static readonly string TableTwo = TalkTable("二表随机对话");
    public static readonly string TableThree = TalkTable("三表随机对话");

    public static readonly string DispatchTask = ArrayOf(
    [
        Template(1, level: 1, days: 5),
        Template(2, level: 2, days: 5),
        Template(3, level: 3, days: 5),
        Template(4, level: 1, days: 7),
        Template(5, level: 2, days: 7),
        Template(6, level: 2, days: 7),
        Template(7, level: 3, days: 4),
        Template(8, level: 1, days: 3),
        Template(9, level: 1, days: 3),
        Template(10, level: 3, days: 6),
    ]);

    private static string ArrayOf(IEnumerable<string> items) => $"[{string.Join(',', items)}]";

    /// <summary>
    /// Numbers the stem from 1 to 30. In this raw string single braces are literal JSON and double
    /// ones insert a value.
    /// </summary>
    private static string TalkTable(string stem) => ArrayOf(Enumerable.Range(1, 30).Select(n => $$"""{"talk": "{{stem}}{{n}}"}"""));

    private static string Template(int number, int level, int days)
    {
        // Three consecutive event ids per template, without overlap: number 1 gets 1001 to 1003,
        // number 2 gets 1004 to 1006. Their order matches the three values.
        var events = Enumerable.Range(1001 + (3 * (number - 1)), 3);
        return $$"""
            {
              "taskID": {{100 + number}}, "taskName": "任务{{number}}", "taskLevel": {{level}},
              "taskIntroduce": "任务{{number}}介绍xxxxxxxxxxxxxxxx",
              "valueOne": 90, "valueTwo": 70, "valueThree": 80,
              "valueOneMoney": 10000, "valueTwoMoney": 10000, "valueThreeMoney": 10000,
              "taskDayNumber": {{days}}, "taskStart": 0, "isNewTask": 0, "taskEventID": [{{string.Join(',', events)}}]
            }
            """;
    }
}
