/*
 * Compiles each .sksl source under the shaders folder as a trial, destroys the result, and puts
 * the source bytes themselves into the output if the guard reports success.
 */
namespace OddsAndEnds.ContentBuild;

/// <summary>Checks that each shader compiles, and makes it a built-in resource.</summary>
public sealed class ShaderStep : IContentStep
{
    private const string Folder = "shaders";

    public StepOrder Order => StepOrder.Shaders;

    public void Build(BuildContext context)
    {
        foreach (var file in context.Sources.In(Folder, ".sksl"))
        {
            byte[] source = file.ReadBytes();
            if (context.Guard(file, () => new Shader(source).Destroy()))
                context.Output.AddBuiltIn(file.NameBelow(Folder), Shader.Kind, source);
        }
    }
}
