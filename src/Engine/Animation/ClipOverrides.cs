namespace OddsAndEnds.Engine;

/// <summary>Says which clip plays in place of each of an animator's own.</summary>
public sealed class ClipOverrides(Animator animator)
{
    private readonly Dictionary<string, AnimationClip> _replacements = [];

    /// <summary>The clip in effect for the animator's own clip of that name. Setting null brings that one back.</summary>
    public AnimationClip? this[string name]
    {
        get => _replacements.GetValueOrDefault(name) ?? animator.Clips.Find(clip => clip.Name == name);
        set
        {
            if (value is null)
                _replacements.Remove(name);
            else
                _replacements[name] = value;
        }
    }

    /// <summary>Replaces clips in effect with others, all at once.</summary>
    public void Apply(IReadOnlyList<KeyValuePair<AnimationClip?, AnimationClip?>> swaps)
    {
        foreach (var name in animator.Clips.Select(clip => clip.Name))
        {
            var inEffect = this[name];
            foreach (var swap in swaps.Where(swap => swap.Key == inEffect))
                this[name] = swap.Value;
        }
    }
}
