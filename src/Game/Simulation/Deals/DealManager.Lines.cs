/*
 * Picks what a customer says at a given moment. InitDialog must run before the first line is
 * wanted: it sorts the table's rows into dealTmp, which GetContent then searches through
 * GetCandidates. Lines whose conditions fit are preferred to unconditional ones, and one of the
 * candidates is chosen at random and filled in.
 */
using System.Globalization;
using LineBuckets = System.Collections.Generic.OrderedDictionary<int, OddsAndEnds.Simulation.DealContentItem>;

namespace OddsAndEnds.Simulation;

// What customers say: the dialogue table sorted by side, moment and conditions.
public sealed partial class DealManager
{
    private const int Unconditional = 0;

    private readonly Dictionary<ECustomerType, Dictionary<EDealTime, LineBuckets>> dealTmp = [];
    private bool _dialogInitialized;

    /// <summary>Sorts the lines now, and again whenever the language changes.</summary>
    public void InitDialog()
    {
        // Stops a second call from registering the listener twice.
        if (_dialogInitialized)
            return;
        _dialogInitialized = true;
        RefreshDialogTmp();
        EventCenter.Instance.AddListener(LocalizationMgr.OnLanguageChangeEventKey, RefreshDialogTmp);
    }

    /// <summary>One fitting line with its placeholders filled; null when there is none. The pick is unseeded.</summary>
    public string? GetContent(Customer customer, EDealTime dealTime, EDealContentCondition? conditions)
    {
        var candidates = GetCandidates(customer, dealTime, conditions);
        if (candidates.Count == 0)
        {
            CLogger.Log(ELoggerLevel.Error, "Dialog config can not find:npc({0}),{1}", customer.config.id, dealTime);
            return null;
        }

        // Draws from another generator than the haggling, so rewording a step does not shift the
        // seeded draws. Without an item, the null replacement removes {propName}.
        return candidates[Chance.Source.Next(candidates.Count)]
            .Replace("{actorName}", customer.name)
            .Replace("{propName}", customer.prop?.infoConfig.name)
            .Replace("{price}", customer.curDealPrice.ToString(CultureInfo.InvariantCulture));
    }

    private List<string> GetCandidates(Customer customer, EDealTime dealTime, EDealContentCondition? conditions)
    {
        var type = customer.customerType;
        if (!dealTmp.TryGetValue(type, out var moments))
        {
            CLogger.Log(ELoggerLevel.Error, "不存在该类型顾客的对话:{0}", type);
            return [];
        }
        if (!moments.TryGetValue(dealTime, out var buckets))
        {
            CLogger.Log(ELoggerLevel.Error, "不存在该时机的对话:{0}--{1}", type, dealTime);
            return [];
        }

        if (conditions is { } flags)
        {
            // Flags of 4 + 32 + 128 match buckets 4 and 36 but not 1028. Bucket 0 would pass any
            // check, so it is held back as the fallback.
            var matched = buckets.Values
                .Where(bucket => bucket.conditionKey != Unconditional && bucket.CheckCondition(flags))
                .SelectMany(bucket => bucket.GetAllStr(customer))
                .ToList();
            // A matching bucket can still yield no line for this customer, so the lines are
            // counted, not the buckets.
            if (matched.Count > 0)
                return matched;
        }

        if (buckets.TryGetValue(Unconditional, out var fallback))
            return fallback.GetAllStr(customer);
        if (conditions is null)
            CLogger.Log(ELoggerLevel.Error, "不存在该时机的对话:{0}--{1}--noCondition", type, dealTime);
        return [];
    }

    private void RefreshDialogTmp()
    {
        // Without this, a language change would add the rows a second time.
        dealTmp.Clear();
        foreach (var row in ConfigManager.Instance.dialogConfig.dataLst)
        {
            if (string.IsNullOrEmpty(row.content))
            {
                CLogger.Log("Content is Null:{0}", row.id);
            }
            else if (row.type == (int)ECustomerType.None)
            {
                // A row of type None serves buyers and sellers alike.
                AddDataToDialogTmp(ECustomerType.Buyer, row);
                AddDataToDialogTmp(ECustomerType.Seller, row);
            }
            else
            {
                AddDataToDialogTmp((ECustomerType)row.type, row);
            }
        }
    }

    private void AddDataToDialogTmp(ECustomerType type, DialogConfigItem row)
    {
        var buckets = dealTmp.GetOrCreate(type).GetOrCreate((EDealTime)row.useTime);
        // Numbers within a list are combined, while each list is an alternative: [[3, 6], [10]]
        // gives the keys 4 + 32 = 36 and 512. A row filed under two keys that both match is a
        // candidate twice.
        var keys = row.conditionType.Select(numbers => numbers.Aggregate(0, (key, number) => key | (1 << (number - 1))));
        // A row without any list is filed under key 0.
        foreach (int key in keys.DefaultIfEmpty(Unconditional))
        {
            if (!buckets.TryGetValue(key, out var bucket))
                buckets[key] = bucket = new DealContentItem(key);
            bucket.AddItem(row);
        }
    }
}
