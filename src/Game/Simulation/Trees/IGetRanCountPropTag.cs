namespace OddsAndEnds.Simulation;

/// <summary>An entity whose trees can pick item tags at random.</summary>
public interface IGetRanCountPropTag
{
    /// <summary>Up to <paramref name="count"/> of the shown tags.</summary>
    /// <param name="checkType">0 takes any tag, 1 positive ones, anything else negative ones.</param>
    /// <param name="checkGroup">Above 0: the group that the tags must belong to.</param>
    List<PropTag> GetOperatePropTag(int count, int checkType, int checkGroup);
}
