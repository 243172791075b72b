namespace OddsAndEnds.ContentBuild;

/// <summary>The order in which the steps run. Each may rely on what those before it have made.</summary>
public enum StepOrder
{
    Shaders,
    Art,
    Audio,
    Texts,
    Tables,
    Trees,
    Layouts,
}

/// <summary>Builds one kind of content. Every class of this tool that implements it is found and run.</summary>
public interface IContentStep
{
    StepOrder Order { get; }

    /// <summary>Reads the step's sources, reports their mistakes and emits assets.</summary>
    void Build(BuildContext context);

    /// <summary>Runs once every step has built: for names that point at later steps, and for output they add to.</summary>
    void Finish(BuildContext context)
    {
    }
}
