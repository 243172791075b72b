namespace OddsAndEnds.Engine;

/// <summary>A behaviour that is told when its layout stands with all its values set, active or not, before anything wakes.</summary>
public interface ILayoutListener
{
    void OnLayoutBuilt();
}
