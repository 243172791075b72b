namespace OddsAndEnds.Screens;

/// <summary>An entry of the book of items.</summary>
public sealed class IllustrationPropTab : BookTab<PropInfoConfigItem>
{
    protected override IDictionary<int, bool> unlocks => GameData.Instance.gameData.UnlockProps;

    protected override string ThumbnailOf(PropInfoConfigItem row) => row.icon;
}
