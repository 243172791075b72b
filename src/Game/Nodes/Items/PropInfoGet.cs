/*
 * Copies one fact about a single item into a tree variable when the node starts. The text facts go
 * to strResult and the numbers to storeResult, and the variable that is not used keeps its old
 * value.
 */
using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Reads one fact about the first item of a list, or about the current item.</summary>
[CreateNodeMenu("Items/PropInfoGet")]
public sealed class PropInfoGet : PropAction
{
    public StringListVar target = new();
    public EPropValueType infoType;
    public IntVar storeResult = new();
    public StringVar strResult = new();

    public enum EPropValueType
    {
        Integrity,
        BuyPrice,
        EstimatePrice,
        ID,
        UID,
        Name,
        BuyDay,
        BasePrice,
    }

    public override void OnRunStart()
    {
        // Cutting the list to one entry lets the one-element pattern match. When no item resolves,
        // both results stay as they were.
        if (Resolve(target.value?.Take(1).ToList()) is not [var prop])
            return;

        if (infoType is EPropValueType.UID or EPropValueType.Name)
        {
            strResult.value = infoType == EPropValueType.UID ? prop.storageData.Uid : prop.infoConfig.name;
            return;
        }

        // The last arm writes the variable's own value back, so an unlisted type changes nothing.
        storeResult.value = infoType switch
        {
            EPropValueType.Integrity => prop.storageData.Integrity,
            EPropValueType.BuyPrice => prop.storageData.BuyPrice,
            EPropValueType.EstimatePrice => prop.showPrice,
            EPropValueType.ID => prop.config.id,
            EPropValueType.BuyDay => prop.storageData.BuyDay,
            EPropValueType.BasePrice => prop.basePrice,
            _ => storeResult.value,
        };
    }
}
