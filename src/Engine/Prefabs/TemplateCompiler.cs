namespace OddsAndEnds.Engine;

/// <summary>Turns layout elements into templates. The content build runs it too, to find mistakes before the game does.</summary>
public sealed class TemplateCompiler(Func<string, Sprite?> findSprite)
{
    /// <summary>The tag of an object without a behaviour of its own.</summary>
    public const string PlainTag = "Node";

    /// <summary>Starts the tag of a further behaviour on the enclosing object.</summary>
    public const string ExtraPrefix = "With.";

    /// <exception cref="LayoutException">The element or one below it names something unknown or holds a bad value.</exception>
    public ObjectTemplate Compile(LayoutElement element)
    {
        var template = Reading(element, "placing", () => new ObjectTemplate(
            element["name"] ?? element.Tag, LayoutValue.ToBool(element["active"] ?? "true"), new Placement(element)));

        var own = element.Tag == PlainTag ? null : BehaviourOn(template, BehaviourType(element, element.Tag));
        var strays = element.Attributes.Keys
            .Where(name => name is not ("name" or "active") && !Placement.AttributeNames.Contains(name));
        GiveToCompanions(template, element, [.. strays.Where(name => own is null || !TryAssign(own, element, name))]);

        foreach (var child in element.Children)
        {
            if (child.Tag.StartsWith(ExtraPrefix, StringComparison.Ordinal))
                FillRecord(BehaviourOn(template, BehaviourType(child, child.Tag[ExtraPrefix.Length..])), child);
            else if (own is null || !TryAddRecord(own, child))
                template.Children.Add(Compile(child));
        }
        return template;
    }

    private static Type BehaviourType(LayoutElement element, string name) =>
        BehaviourCatalog.Find(name) ?? throw new LayoutException(element.Source, $"'{name}' is neither a behaviour nor a part");

    // Naming a behaviour again adds to the one that is there, so an element can adjust what its style gave it.
    private static RecordTemplate BehaviourOn(ObjectTemplate template, Type type)
    {
        if (template.Behaviours.Find(behaviour => behaviour.Type.IsAssignableTo(type)) is not { } found)
            template.Behaviours.Add(found = new RecordTemplate(type));
        return found;
    }

    private static T Reading<T>(LayoutElement element, string what, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw new LayoutException(element.Source, $"bad {what} on <{element.Tag}>: {exception.Message}");
        }
    }

    private static object FindReference(SceneObject owner, string path, Type type, LayoutElement element)
    {
        var found = owner.Find(path);
        for (var scope = owner; found is null && scope is not null; scope = scope.Parent)
            found = scope.Name == path ? scope : scope.Find(path) ?? scope.FindDescendant(path);

        return (type == typeof(SceneObject) ? found : (object?)found?.Behaviours.FirstOrDefault(type.IsInstanceOfType))
            ?? throw new LayoutException(element.Source, $"'{path}' names no {type.Name}");
    }

    private void GiveToCompanions(ObjectTemplate template, LayoutElement element, List<string> attributes)
    {
        var companions = attributes.Select(BehaviourCatalog.FindCompanion).OfType<Type>()
            .Select(type => BehaviourOn(template, type)).ToList();
        foreach (var name in attributes.Where(name => !companions.Any(companion => TryAssign(companion, element, name))))
            throw new LayoutException(element.Source, $"<{element.Tag}> has no attribute '{name}'");
    }

    private RecordTemplate FillRecord(RecordTemplate record, LayoutElement element)
    {
        foreach (var name in element.Attributes.Keys.Where(name => !TryAssign(record, element, name)))
            throw new LayoutException(element.Source, $"<{element.Tag}> has no attribute '{name}'");
        foreach (var child in element.Children.Where(child => !TryAddRecord(record, child)))
            throw new LayoutException(child.Source, $"<{element.Tag}> cannot hold a <{child.Tag}>");
        return record;
    }

    private bool TryAddRecord(RecordTemplate owner, LayoutElement element)
    {
        if (LayoutMember.FindRecordList(owner.Type, element.Tag) is not { } list)
            return false;
        var record = FillRecord(new RecordTemplate(list.ItemType!), element);
        owner.Steps.Add((target, sceneObject) => list.ListOn(target).Add(record.Fill(record.Create(), sceneObject)));
        return true;
    }

    private bool TryAssign(RecordTemplate record, LayoutElement element, string name)
    {
        if (LayoutMember.Find(record.Type, name) is not { } member)
            return false;
        record.Steps.Add(Reading(element, $"{name}=\"{element[name]}\"", () => CompileAssignment(member, element[name]!, element)));
        return true;
    }

    private Action<object, SceneObject> CompileAssignment(LayoutMember member, string text, LayoutElement element)
    {
        if (member.ItemType is not { } itemType)
        {
            var value = CompileValue(text, member.Type, element);
            return (target, owner) => member.Set!(target, value(owner));
        }

        var items = Array.ConvertAll(LayoutValue.Split(text, itemType), item => CompileValue(item, itemType, element));
        return (target, owner) =>
        {
            var array = Array.CreateInstance(itemType, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(items[i](owner), i);

            if (member.Set is not null)
            {
                member.Set(target, member.Type.IsArray ? array : Activator.CreateInstance(member.Type, array));
                return;
            }
            foreach (var item in array)
                member.ListOn(target).Add(item);
        };
    }

    private Func<SceneObject, object?> CompileValue(string text, Type type, LayoutElement element)
    {
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Behaviour)))
            return owner => FindReference(owner, text, type, element);

        var value = type != typeof(Sprite) ? LayoutValue.Parse(text, type) : text is "none" or "" ? null : findSprite(text);
        return _ => value;
    }
}
