namespace OddsAndEnds.Simulation;

/// <summary>What one condition of an item query tests.</summary>
public enum EGetPropCondition
{
    ID = 0,
    Group = 1,
    TagId = 2,

    /// <summary>A parameter of 0 asks for a free item, any other for one that is being worked on.</summary>
    Lock = 3,
}

/// <summary>One condition of a tree's query for stock items.</summary>
public sealed class PropGetCondition
{
    public EGetPropCondition conditionType;
    public int param;

    public bool IsMetBy(Prop prop) => conditionType switch
    {
        EGetPropCondition.ID => prop.config.id == param,
        EGetPropCondition.Group => Rows.GroupMembers(param).Contains(prop.config.id),
        EGetPropCondition.TagId => prop.tags.ContainsKey(param),
        EGetPropCondition.Lock => prop.isLocked == (param != 0),
        _ => false,
    };
}
