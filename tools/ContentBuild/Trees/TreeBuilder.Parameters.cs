/*
 * Fills the fields of a node from the attributes of its element. SetParameters chooses the fields,
 * and SetParameter decides from the field's type and the text's first character whether to store a
 * constant, a sub-tree, a list of texts or a reference to a variable. References are resolved in
 * _tree or compiler.Globals, so variables must be declared there before the nodes that use them
 * are built. Any mismatch is thrown as an error on the element.
 */
using System.Reflection;
using com.framework.tree;
using OddsAndEnds.Nodes;

namespace OddsAndEnds.ContentBuild;

// Attributes: constants, variables, sub-trees and texts.
internal sealed partial class TreeBuilder
{
    /// <summary>
    /// An attribute with no field behind it: SetParameters allows it on ShowDialog only, and Pages
    /// reads it.
    /// </summary>
    private const string Speakers = "speakers";

    private void SetParameters(Node node, TreeElement element)
    {
        var fields = StoredFields.Of(node.GetType());
        element.AllowOnly([.. fields.Select(field => field.Name), .. node is ShowDialog ? [Speakers] : Array.Empty<string>()]);
        foreach (var field in fields)
        {
            // An absent attribute leaves the field at the value the node was created with, unless
            // the field is required.
            if (element.Attributes.ContainsKey(field.Name) || field.IsDefined(typeof(RequiredFieldAttribute)))
                SetParameter(node, field, element, element[field.Name]);
        }
    }

    private void SetParameter(Node node, FieldInfo field, TreeElement element, string text)
    {
        // Looked up before the field's type is considered, so an undeclared variable is reported
        // whatever the field takes.
        var variable = FindVariable(element, text);
        if (field.GetValue(node) is not CustomVariable parameter)
        {
            if (variable != null)
                throw element.Error($"'{field.Name}' takes a constant, not a variable");
            bool isTree = field.FieldType == typeof(AIData);
            field.SetValue(node, isTree ? compiler.SubTree(element, text) : TreeValues.Parse(element, field.FieldType, text));
        }
        else if (variable != null)
        {
            string? kind = variable.GetValueTypeName();
            // A DynamicVar takes variables of any type, so the names are compared for the other
            // fields only. GetListCount narrows this again below, where the variable's default
            // value shows whether it is a list.
            if (parameter is not DynamicVar && kind != field.FieldType.Name)
                throw element.Error($"'{field.Name}' takes a {field.FieldType.Name}, but {text} is a {kind}");
            if (node is GetListCount && parameter is DynamicVar && variable.GetDefaultValue() is not System.Collections.IList)
                throw element.Error($"{text} is not a list");
            // FindVariable has returned a variable, so the first character is either '$' or '@'.
            parameter.scope = text[0] == '$' ? EVarScope.Local : EVarScope.Global;
            parameter.varName = variable.varName;
        }
        else if (parameter is DynamicVar || NodeCatalogue.IsResult(field))
        {
            throw element.Error($"'{field.Name}' takes a variable, not '{text}'");
        }
        else
        {
            // For ordinary parameters, the type of the field's "value" property tells how to parse
            // the text; IntVar only lends the property's name.
            parameter.SetValue(parameter switch
            {
                DialogContentListVar => Pages(element, text),
                LocalizationStrListVar => Texts<LocalizationStr>(element, text),
                _ => TreeValues.Parse(element, field.FieldType.GetProperty(nameof(IntVar.value))!.PropertyType, text),
            });
        }
    }

    /// <summary>The declaration that "$name" or "@name" refers to; null for a constant.</summary>
    private SharedVariable? FindVariable(TreeElement element, string text)
    {
        // The first character alone decides, so a constant cannot begin with '$' or '@'. An empty
        // text matches nothing and counts as a constant.
        if (text is not ['$' or '@', .. var name])
            return null;

        var set = text[0] == '$' ? _tree : compiler.Globals;
        return set.variableItems.Find(item => item.varName == name) ?? throw element.Error($"the variable {text} is not declared");
    }

    private List<DialogContent> Pages(TreeElement element, string key)
    {
        var pages = Texts<DialogContent>(element, key);
        // Without the attribute there is one speaker, 0. A single speaker is used for all pages;
        // otherwise there must be one per page, so two speakers for three pages are an error.
        var speakers = (List<int>)TreeValues.Parse(element, typeof(List<int>), element.Attributes.GetValueOrDefault(Speakers, "0"));
        if (speakers.Count != 1 && speakers.Count != pages.Count)
            throw element.Error($"'{key}' has {pages.Count} pages, but there are {speakers.Count} speakers");

        foreach (var (index, page) in pages.Index())
            page.actorId = speakers[speakers.Count == 1 ? 0 : index];
        return pages;
    }

    private List<T> Texts<T>(TreeElement element, string key) where T : LocalizationStr, new()
    {
        if (key == "")
            return [];

        var texts = compiler.Content.FindText(key) ?? throw element.Error($"there is no tree text '{key}'");
        // Uses the dialog's own pattern, so the names checked are those it would match. Each must
        // be a string variable of this tree; a global one does not count.
        var names = texts.SelectMany(text => ShowDialog.Placeholder.Matches(text.Text)).Select(match => match.Groups[1].Value);
        foreach (string name in names)
        {
            if (!_tree.variableItems.Exists(item => item is SharedString && item.varName == name))
                throw element.Error($"'{key}' shows {{{name}}}, which is not a string variable of this tree");
        }

        // Here content holds the key and not the text itself; together with the id it tells which
        // page or choice is meant.
        return [.. texts.Select(text => new T { localizationId = text.Id, content = key })];
    }
}
