namespace OddsAndEnds.Simulation;

/// <summary>An entity whose trees have current item tags.</summary>
public interface IGetPropTags
{
    List<PropTag> GetOperatePropTags();
}
