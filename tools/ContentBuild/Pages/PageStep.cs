namespace OddsAndEnds.ContentBuild;

/// <summary>Ships the pages that the game opens in the browser, as they are.</summary>
public sealed class PageStep : IContentStep
{
    public StepOrder Order => StepOrder.Texts;

    public void Build(BuildContext context)
    {
        foreach (var page in context.Sources.In("pages", ".html"))
            context.Output.AddFile(page.RelativePath, page.ReadBytes());
    }
}
