namespace com.framework.core;

/// <summary>
/// Wraps an animator so that its clips can be swapped at run time. The engine's animators have one layer and always start
/// a blend at its beginning, so <c>layer</c> and <c>normalizedTransitionTime</c> change nothing.
/// </summary>
public sealed class AnimatorController(Animator animator)
{
    private readonly ClipOverrides _animatorOverrideController = animator.Overrides ??= new ClipOverrides(animator);
    private readonly List<KeyValuePair<AnimationClip?, AnimationClip?>> _replaceCache = [];

    public Animator animator { get; } = animator;

    private Animator? LiveAnimator => animator.IsDestroyed ? null : animator;

    public void ReplaceAnimations(IReadOnlyList<string> keys, IReadOnlyList<AnimationClip> clips) =>
        ReplaceAnimations(keys.Zip(clips, KeyValuePair.Create).Reverse());

    /// <summary>Replaces, in one batch, the clips in effect for the named base clips.</summary>
    public void ReplaceAnimations(IEnumerable<KeyValuePair<string, AnimationClip>> animations)
    {
        _replaceCache.Clear();
        foreach (var (name, clip) in animations)
        {
            var inEffect = _animatorOverrideController[name];
            if (inEffect != clip)
                _replaceCache.Add(new(inEffect, clip));
        }

        if (_replaceCache.Count > 0)
            _animatorOverrideController.Apply(_replaceCache);
    }

    public void ReplaceAnimation(string animStateName, AnimationClip? clip)
    {
        if (clip != null)
            _animatorOverrideController[animStateName] = clip;
    }

    public void PlayAnimation(string stateName, int layer = 0, float normalizedTime = 0) =>
        LiveAnimator?.Play(stateName, normalizedTime);

    public void PlayAnimation(int stateNameHash, int layer = 0, float normalizedTime = 0) =>
        LiveAnimator?.Play(stateNameHash, normalizedTime);

    public void CrossFade(
        string stateName,
        float normalizedTransitionDuration,
        int layer = 0,
        float normalizedTimeOffset = 0,
        float normalizedTransitionTime = 0) =>
        LiveAnimator?.CrossFade(stateName, normalizedTransitionDuration, normalizedTimeOffset);

    public void CrossFadeInFixedTime(
        string stateName,
        float fixedTransitionDuration,
        int layer = 0,
        float fixedTimeOffset = 0,
        float normalizedTransitionTime = 0) =>
        LiveAnimator?.CrossFadeInSeconds(stateName, fixedTransitionDuration, fixedTimeOffset);

    public void SetFloat(int id, float value) => LiveAnimator?.SetFloat(id, value);
}
