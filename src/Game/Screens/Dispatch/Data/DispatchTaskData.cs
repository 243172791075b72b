using System.Text.Json.Serialization;

namespace OddsAndEnds.Screens;

/// <summary>A dispatch task or the template of one, as the JSON has it.</summary>
public sealed class DispatchTaskData
{
    // The values of taskStart.
    public const int New = 0;
    public const int Started = 1;
    public const int Ended = 2;

    public int taskID { get; set; }

    /// <summary>Tells accepted tasks of one template apart.</summary>
    public string? taskDiscernID { get; set; }

    public string taskName { get; set; } = "";

    /// <summary>The difficulty, "1" to "3".</summary>
    [JsonConverter(typeof(NumberAsTextConverter))]
    public string taskLevel { get; set; } = "";

    public string taskIntroduce { get; set; } = "";
    public float valueOne { get; set; }
    public float valueTwo { get; set; }
    public float valueThree { get; set; }
    public int valueOneMoney { get; set; }
    public int valueTwoMoney { get; set; }
    public int valueThreeMoney { get; set; }

    /// <summary>How many days it takes.</summary>
    public int taskDayNumber { get; set; }

    /// <summary>How many days have passed.</summary>
    public int taskConstDayNumber { get; set; }

    public int taskStart { get; set; }
    public int isNewTask { get; set; }

    /// <summary>For each value, the event that is called up when it runs out.</summary>
    public List<int> taskEventID { get; set; } = [];

    /// <summary>A task of this template, on its first day. The two share their list of events.</summary>
    public DispatchTaskData Accept()
    {
        var task = (DispatchTaskData)MemberwiseClone();
        task.taskConstDayNumber = 0;
        return task;
    }
}
