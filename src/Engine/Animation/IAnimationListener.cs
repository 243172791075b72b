namespace OddsAndEnds.Engine;

/// <summary>A behaviour that hears the events of the <see cref="Animator"/> on its own object.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
