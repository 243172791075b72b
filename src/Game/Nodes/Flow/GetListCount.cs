/*
 * Stores the Count of the variable's value, which must be a list: null or another type throws
 * instead of giving 0.
 */
using System.Collections;
using com.framework.tree;
using Action = com.framework.tree.Action;

namespace OddsAndEnds.Nodes;

/// <summary>Counts the elements of a list variable.</summary>
[CreateNodeMenu("Flow/GetListCount")]
public sealed class GetListCount : Action
{
    public DynamicVar _dynamicVar = new();
    public IntVar storeResult = new();

    public override void OnRunStart() => storeResult.value = ((IList)_dynamicVar.value!).Count;
}
