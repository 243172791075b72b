/*
 * Renders each score under audio to an Ogg clip. The instrument recipes are read first because all
 * scores share them; Render then binds a score, has Performance work out its notes, Mixdown turn
 * them into samples and OggWriter encode those.
 */
namespace OddsAndEnds.ContentBuild;

/// <summary>Renders the scores under content/audio into Ogg clips.</summary>
public sealed class AudioStep : IContentStep
{
    public StepOrder Order => StepOrder.Audio;

    public void Build(BuildContext context)
    {
        var recipes = context.Sources.Find("audio/instruments.yaml");
        Dictionary<string, Instrument> instruments = [];
        // Without a recipes file the step goes on with no instruments, but a broken one ends it,
        // as the scores cannot be rendered without them.
        if (recipes is not null && !context.Guard(recipes, () => instruments = Read<Dictionary<string, Instrument>>(recipes)))
            return;

        SourceFile[] scores = [.. context.Sources.In("audio", ".yaml").Where(file => file != recipes)];
        // The recipes' text goes in as salt because the sound depends on it as much as on the
        // score.
        foreach (var (file, ogg) in context.Convert(scores, file => Render(file, instruments), salt: recipes?.ReadText() ?? ""))
            context.Output.AddAsset(string.Format(AudioManager.AudioPathFormat, file.Name), AudioClip.Kind, ogg, source: file);
    }

    private static byte[] Render(SourceFile file, Dictionary<string, Instrument> instruments)
    {
        var score = Read<Score>(file);
        // Tempo is a divisor when beats become seconds. The peak is in decibels, where 0 is full
        // scale.
        if (score is not { tempo: > 0, beatsPerBar: > 0, peak: <= 0 })
            throw new ContentException(1, "tempo and beatsPerBar must be above 0, and peak at most 0");
        return OggWriter.Encode(Mixdown.Render(score, new Performance(score, instruments)), score.loop);
    }

    private static T Read<T>(SourceFile file) =>
        YamlBinder.Bind<T>(file.ReadYaml() ?? throw new ContentException(1, "the file is empty"));
}
