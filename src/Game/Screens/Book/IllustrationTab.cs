namespace OddsAndEnds.Screens;

/// <summary>An entry of the book of characters.</summary>
public sealed class IllustrationTab : BookTab<ActorConfigItem>
{
    protected override IDictionary<int, bool> unlocks => GameData.Instance.gameData.UnlockActors;

    protected override string ThumbnailOf(ActorConfigItem row) => row.head;
}
