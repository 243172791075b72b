namespace OddsAndEnds.Engine;

/// <summary>A behaviour told when its layout stands with all its values set, active or not, before anything wakes.</summary>
public interface ILayoutListener
{
    void OnLayoutBuilt();
}
