namespace OddsAndEnds.ContentBuild;

/// <summary>Ships the fonts, and their licences, as they are.</summary>
public sealed class FontStep : IContentStep
{
    public StepOrder Order => StepOrder.Fonts;

    public void Build(BuildContext context)
    {
        foreach (var file in context.Sources.In("fonts"))
            context.Output.AddFile(file.RelativePath, file.ReadBytes());
    }
}
