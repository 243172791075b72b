namespace OddsAndEnds.Simulation;

/// <summary>The lines of one moment that need the same conditions, by the customer row they are meant for (0: anyone).</summary>
public sealed class DealContentItem(int conditionKey)
{
    private readonly Dictionary<int, List<DialogConfigItem>> items = [];

    /// <summary>The flags that a judgement must hold for these lines; 0 for the unconditional ones.</summary>
    public int conditionKey { get; } = conditionKey;

    public void AddItem(DialogConfigItem row) => items.GetOrCreate(row.npcID).Add(row);

    public bool CheckCondition(EDealContentCondition conditions) => (conditionKey & ~(int)conditions) == 0;

    /// <summary>The lines written for the customer's traits or, when there are none, the plain ones.</summary>
    public List<string> GetAllStr(Customer customer)
    {
        if (items.Count == 0)
        {
            CLogger.Log("没有找到对话！？");
            return [];
        }
        if (GetItemsById(customer.config.id) is not { } rows)
        {
            CLogger.Log(ELoggerLevel.Error, "没找到对话");
            return [];
        }

        var preferred = rows.FindAll(row => CheckTag(customer, row));
        return (preferred.Count > 0 ? preferred : rows.FindAll(row => row.tag.Count == 0)).ConvertAll(row => row.content);
    }

    private static bool CheckTag(Customer customer, DialogConfigItem row) =>
        row.tag.Count > 0 && row.tag.All(customer.tags.ContainsKey);

    private List<DialogConfigItem>? GetItemsById(int npcId) => items.GetValueOrDefault(npcId) ?? items.GetValueOrDefault(0);
}
