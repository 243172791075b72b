/*
 * Turns the YAML files of every language into one asset per language. Build works in three rounds:
 * it reads all languages, merges them into _originals, and only then checks and writes each one.
 * HasLabel, TreeTexts, Find, InGroup and IdsOf answer from _originals, so they find nothing until
 * Build has filled it. Mistakes in one file or entry are collected through the context, and
 * IsWhole remembers that something was lost.
 */
using YamlDotNet.RepresentationModel;
using Language = System.Collections.Generic.Dictionary<(string Group, int Id), OddsAndEnds.ContentBuild.SourceText>;

namespace OddsAndEnds.ContentBuild;

/// <summary>Compiles each folder of content/text into a language file, and checks that all languages have the same texts.</summary>
public sealed class TextStep : IContentStep
{
    private const string OriginalLanguage = "en";

    /// <summary>
    /// One reader serves all languages, because TreeTexts later asks it for the page ids it has
    /// met.
    /// </summary>
    private readonly TextFileReader _reader = new();

    // Every text that any language has, in the original language where that has it.
    private readonly Language _originals = [];

    public StepOrder Order => StepOrder.Texts;

    /// <summary>Whether every file could be read, so that a text that is not here is really missing.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>Whether there is a fixed label "Group.key".</summary>
    public bool HasLabel(string name) => Find(LocalizationMgr.LabelKeyPrefix + name, 0) is not null;

    /// <summary>The pages or choices of the tree text "Group.key"; none when there is no such text.</summary>
    public IReadOnlyList<SourceText> TreeTexts(string name) =>
        [.. _reader.PageIds(name).Select(id => Find(LocalizationMgr.aiLanguageKey, id)).OfType<SourceText>()];

    /// <summary>Reports the characters of a text that the game could not draw.</summary>
    public static void CheckGlyphs(BuildContext context, SourceFile file, int line, string text)
    {
        // Runes rather than chars, so that a character made of a surrogate pair is tested as one.
        // Each missing character is reported once per text.
        foreach (var letter in text.EnumerateRunes().Distinct().Where(letter => !Fonts.CanShow(letter.Value)))
            context.Error(file, line, $"no font has the character '{letter}' (U+{letter.Value:X4})");
    }

    public void Build(BuildContext context)
    {
        // False sorts before true, so "en" comes first and the rest keep their order. ToList
        // finishes all reading here, once: ReadLanguage reports errors and changes IsWhole, which
        // must be settled before the loops below.
        var languages = context.Sources.FoldersIn("text")
            .OrderBy(code => code != OriginalLanguage)
            .Select(code => (Code: code, Texts: ReadLanguage(context, code)))
            .ToList();
        // TryAdd keeps the first entry for a key, so English wins. A text that English lacks is
        // represented by the first language that has it, and CheckComplete can then report it as
        // missing from English.
        foreach (var (key, text) in languages.SelectMany(language => language.Texts))
            _originals.TryAdd(key, text);

        foreach (var (code, texts) in languages)
        {
            CheckTexts(context, texts);
            // After a failed read, texts would seem to be missing that are merely unread, so
            // completeness is not checked for any language.
            if (IsWhole)
                CheckComplete(context, code, texts);

            // Ids cannot collide within a group, because texts is keyed by group and id together.
            var groups = texts.Values.GroupBy(text => text.Group)
                .ToDictionary(group => group.Key, group => group.ToDictionary(text => text.Id, text => text.Text));
            string path = string.Format(LocalizationMgr.languageFilePath, code);
            context.Output.AddAsset(path, BytesResource.Kind, LanguageFile.Write(groups));
        }
    }

    internal SourceText? Find(string group, int id) => _originals.GetValueOrDefault((group, id));

    internal IEnumerable<SourceText> InGroup(string group) => _originals.Values.Where(text => text.Group == group);

    /// <summary>
    /// Several localized fields may have a text for the same row, hence Distinct.
    /// </summary>
    internal IEnumerable<int> IdsOf(ConfigSchema table) =>
        table.LocalizedFields.SelectMany(field => InGroup(field.TextGroup)).Select(text => text.Id).Distinct().Order();

    private Language ReadLanguage(BuildContext context, string code)
    {
        Language texts = [];
        foreach (var file in context.Sources.In($"text/{code}", ".yaml"))
        {
            IEnumerable<KeyValuePair<YamlNode, YamlNode>>? entries = null;
            // The &= evaluates its right side even when IsWhole is already false, so later files
            // are still read and their mistakes reported. A file without content leaves entries
            // null and adds nothing.
            IsWhole &= context.Guard(file, () => entries = file.ReadYaml()?.AsMap());
            foreach (var (key, value) in entries ?? [])
            {
                // Each entry is guarded separately, so a mistake costs only the rest of that
                // entry. Texts added before it stay in the dictionary.
                IsWhole &= context.Guard(file, () =>
                {
                    foreach (var text in _reader.Read(file, key, value))
                    {
                        if (!texts.TryAdd((text.Group, text.Id), text))
                            throw key.Mistake($"{text.Name} is written twice");
                    }
                });
            }
        }

        return texts;
    }

    private void CheckTexts(BuildContext context, Language texts)
    {
        foreach (var (key, text) in texts)
        {
            CheckGlyphs(context, text.File, text.Line, text.Text);
            // The lookup cannot fail, since Build has merged the keys of all languages before any
            // check.
            var original = _originals[key];
            if (TextShape.FindFault(text.Text) is { } fault)
                context.Error(text.File, text.Line, $"{text.Name} {fault}");
            else if (text != original && TextShape.FindDifference(text, original) is { } difference)
                context.Error(text.File, text.Line, $"compared with {original.File.RelativePath}, {text.Name} {difference}");
        }
    }

    private void CheckComplete(BuildContext context, string code, Language texts)
    {
        // A missing text has no line of its own, so the error points at the original: at its line
        // if the language has the file, otherwise at the top of the original's file.
        foreach (var original in _originals.Where(entry => !texts.ContainsKey(entry.Key)).Select(entry => entry.Value))
        {
            string path = $"text/{code}/{original.PathInLanguage}";
            if (context.Sources.Find(path) is null)
                context.Error(original.File, 1, $"{path} is missing");
            else
                context.Error(original.File, original.Line, $"{path} lacks {original.Name}");
        }
    }
}
