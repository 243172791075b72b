namespace OddsAndEnds.Simulation;

/// <summary>An entity whose trees have a current item.</summary>
public interface IAIGetProp
{
    Prop? GetOperateProp();
}
