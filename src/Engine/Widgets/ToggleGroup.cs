namespace OddsAndEnds.Engine;

/// <summary>Lets only one of the toggles below it be on.</summary>
public sealed class ToggleGroup : Behaviour
{
    /// <summary>Whether a click may turn off the one that is on.</summary>
    public bool AllowNone { get; set; }

    public IEnumerable<Toggle> Toggles =>
        Owner.GetAllInChildren<Toggle>(includeInactive: true).Where(toggle => toggle.Owner.GetInParents<ToggleGroup>() == this);
}
