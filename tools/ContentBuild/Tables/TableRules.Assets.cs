/*
 * Compares the asset names in rows with what the build has put into the output. CheckAssets pairs
 * a row type and field with a way to look a name up, and the helpers all lead to Assets, which
 * goes through that table's rows and reports the names that the lookup rejects. It has to run
 * after all steps have built, because the trees come later than the tables.
 */
using OddsAndEnds.Screens;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.ContentBuild;

// The pictures, models, atlas sprites and trees that rows name. An empty name means none.
internal sealed partial class TableRules
{
    private void CheckAssets()
    {
        Pictures<ActorConfigItem>(nameof(ActorConfigItem.head));
        Pictures<BuffConfigItem>(nameof(BuffConfigItem.icon));
        Pictures<EmployeeConfigItem>(nameof(EmployeeConfigItem.resultIcon));
        Pictures<PropInfoConfigItem>(nameof(PropInfoConfigItem.icon));
        Pictures<SkillConfigItem>(nameof(SkillConfigItem.icon));
        Pictures<SkillConfigItem>(nameof(SkillConfigItem.workingIcon));
        Pictures<SkillConfigItem>(nameof(SkillConfigItem.sucIcon));

        Assets(typeof(ActorConfigItem), nameof(ActorConfigItem.model), "model",
            name => context.Output.HasAsset(AssetPathDefine.GetModelPath(name)));

        AtlasSprites<OrderConfigItem>(nameof(OrderConfigItem.head), AtlasNameDefine.OrderHead);
        AtlasSprites<TalentConfigItem>(nameof(TalentConfigItem.icon), AtlasNameDefine.TalentIcon);
        AtlasSprites<TutorialConfigItem>(nameof(TutorialConfigItem.head), AtlasNameDefine.TutorialHead);

        const string treeField = nameof(EventConfigItem.ai);
        // The trees are objects inside the asset at AIPath, so their names are gathered once and
        // then searched for each row.
        var trees = context.Output.Assets.Where(asset => asset.Path == AssetPathDefine.AIPath)
            .SelectMany(asset => asset.Objects, (_, tree) => tree.Name)
            .ToHashSet();
        // Tables are picked by having a field of this name, so a further table with such a field
        // is checked without a change here.
        foreach (var table in TableCatalog.All.Where(table => table.schema.Fields.Any(field => field.Name == treeField)))
            Assets(table.schema.RowType, treeField, "tree", trees.Contains);
    }

    private void Pictures<TRow>(string field) =>
        Assets(typeof(TRow), field, "picture", name => context.Output.HasAsset(AssetPathDefine.GetTexturePath(name)));

    private void AtlasSprites<TRow>(string field, string atlas) =>
        Assets(typeof(TRow), field, $"{atlas} sprite", name => context.Step<ArtStep>()?.AtlasHas(atlas, name) ?? false);

    private void Assets(Type rowType, string field, string kind, Func<string, bool> exists)
    {
        foreach (var row in tables.RowsOf(ConfigSchema.Of(rowType)).Values)
        {
            // The property is read by reflection and must be public. Null and values that are not
            // strings fail the pattern, so they pass unchecked.
            if (rowType.GetProperty(field)!.GetValue(row.Item) is string { Length: > 0 } name)
                new FieldCheck(context, tables, row, field).Require(exists(name), $"there is no {kind} '{name}'");
        }
    }
}
