using System.Reflection;
using com.framework.tree;
using OddsAndEnds.Nodes;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.ContentBuild;

/// <summary>The nodes that a tree may use, and what the linter has to know about them.</summary>
internal static class NodeCatalogue
{
    private static readonly Dictionary<string, Type> Nodes = new[] { typeof(Node), typeof(ShowDialog) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => type.IsDefined(typeof(CreateNodeMenuAttribute)))
        .ToDictionary(type => type.Name);

    public static Type? Find(string name) => Nodes.GetValueOrDefault(name);

    /// <summary>Whether the node writes to this parameter, which is then of no use without a variable.</summary>
    public static bool IsResult(FieldInfo parameter) =>
        parameter.Name is "storeResult" or "strResult" or "uidResult" or "result" or "resultValue" or "saveVar" or "optionIndex";

    /// <summary>Whether the node may finish later, and then resumes its parent.</summary>
    public static bool Waits(Node node) =>
        node is ShowDialogPanel or ShowDialog or HideDialogPanel || (node is DoAIOnce once && once.waitOver.Constant() != false);

    /// <summary>Whether the node may stay running with nothing to wake it.</summary>
    public static bool Stalls(Node node) => node is Idle or com.framework.tree.Wait or ShowLogin;

    /// <summary>The table rows that the node's constants name.</summary>
    public static IEnumerable<(string Table, int? Id)> References(Node node) => node switch
    {
        AddGameEvent add => [("Event", add.eventId.Constant())],
        RemoveGameEvent remove => [("Event", remove.eventId.Constant())],
        AddBuff add => [("Buff", add.buffId.Constant())],
        AddCustomer add => [("Customer", add.customerId.Constant())],
        AddOrder add => [("Order", add.orderId.Constant())],
        EmployeeForbidden ban => [("Employee", ban.employeeId.Constant())],
        GetEmployeeLevel get => [("Employee", get.employeeId.Constant())],
        AddProp add when add.propId.Constant() <= 0 => [("GroupRandom", add.groupId.Constant())],
        AddProp add => [("Prop", add.propId.Constant())],
        AddPropTag add when add.groupId.Constant() <= 0 => [("PropTag", add.tagId.Constant())],
        AddPropTag add => [("GroupRandom", add.groupId.Constant())],
        RemoveProp remove => [("Prop", Optional(remove.propId)), ("Group", Optional(remove.groupId))],
        PropTagLevelChange change => [("Group", Optional(change.checkGroup))],
        GetProp get => get.conditions.Select(Reference),
        ShowDialogPanel show => show.showActor.value.Select(id => ("Actor", (int?)id)),
        ShowDialog show => show.contents.value.Select(page => ("Actor", page.actorId > 0 ? page.actorId : (int?)null)),
        _ => [],
    };

    /// <summary>The parameter's value, or null when it comes from a variable.</summary>
    public static T? Constant<T>(this CustomVariable<T> parameter) where T : struct =>
        parameter.scope == EVarScope.Self ? parameter.value : null;

    public static IEnumerable<Node> SelfAndDescendants(this Node node) =>
        node.children.SelectMany(SelfAndDescendants).Prepend(node);

    private static int? Optional(IntVar id) => id.Constant() > 0 ? id.value : null;

    private static (string, int?) Reference(PropGetCondition condition) => condition.conditionType switch
    {
        EGetPropCondition.ID => ("Prop", condition.param),
        EGetPropCondition.Group => ("Group", condition.param),
        EGetPropCondition.TagId => ("PropTag", condition.param),
        _ => ("", null),
    };
}
