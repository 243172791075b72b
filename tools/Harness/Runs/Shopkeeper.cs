namespace OddsAndEnds.Harness;

/// <summary>
/// A scripted player's way of running the shop. It knows only what the screen shows; a <see cref="Playthrough"/> asks it
/// whenever there is something to decide. This base declines whatever a scene offers, and does nothing in the mornings.
/// </summary>
public abstract class Shopkeeper
{
    /// <summary>Does the morning's work, and leaves the play screen in front.</summary>
    public virtual void Prepare(GameDriver game) { }

    /// <summary>Picks one of a page's choices.</summary>
    public virtual int Choose(GameDriver game, ScenePage page) => page.Choices.Count - 1;

    /// <summary>Looks the customer and his item over, once for each visit.</summary>
    public virtual void SizeUp(GameDriver game) { }

    /// <summary>Whether to talk price at all. A scripted visitor does not wait to be asked.</summary>
    public virtual bool WantsToHaggle(CounterView visit) => true;

    /// <summary>The next offer, or null to break off.</summary>
    /// <param name="lastOffer">His previous offer to this customer.</param>
    public abstract int? NextOffer(CounterView visit, ItemCard item, int? lastOffer);
}
