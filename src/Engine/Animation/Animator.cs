namespace OddsAndEnds.Engine;

/// <summary>
/// Plays one clip at a time on its object's branch. A triggered clip always runs its full length and raises its end
/// event, whatever pose the objects were in, unless another trigger takes over; on an inactive object it waits.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly List<(AnimationTrack Track, SceneObject Target, float Origin)> _bindings = [];
    private readonly Dictionary<int, float> _parameters = [];
    private AnimationClip? _clip;
    private float _time;
    private float _fade;
    private float _fadeLeft;
    private int _playCount;
    private bool _isUnseen;

    public List<AnimationClip> Clips { get; } = [];

    /// <summary>The clip that starts whenever the object becomes active, unless another has just been triggered.</summary>
    public string? AutoPlay { get; set; }

    public ClipOverrides? Overrides { get; set; }

    /// <summary>Whether a clip is under way that will come to an end.</summary>
    public bool IsBusy => _clip is { Loop: false };

    /// <summary>The id of a trigger, clip or parameter name.</summary>
    public static int IdOf(string name)
    {
        var hash = 0;
        foreach (var letter in name)
            hash = unchecked(hash * 31 + letter);
        return hash;
    }

    public void SetTrigger(string name) => Play(IdOf(name));

    public void SetTrigger(int id) => Play(id);

    public void SetFloat(int id, float value) => _parameters[id] = value;

    public float GetFloat(int id) => _parameters.GetValueOrDefault(id);

    public void Play(string name, float normalizedTime = 0) => Play(IdOf(name), normalizedTime);

    public void Play(int id, float normalizedTime = 0)
    {
        if (FindClip(id) is { } clip)
            Begin(clip, normalizedTime * clip.Length, 0);
    }

    /// <summary>Blends into a clip; both times are shares of its length.</summary>
    public void CrossFade(string name, float duration, float offset = 0)
    {
        if (FindClip(IdOf(name)) is { } clip)
            Begin(clip, offset * clip.Length, duration * clip.Length);
    }

    /// <summary>Blends into a clip; both times are in seconds.</summary>
    public void CrossFadeInSeconds(string name, float duration, float offset = 0)
    {
        if (FindClip(IdOf(name)) is { } clip)
            Begin(clip, offset, duration);
    }

    protected override void OnEnable()
    {
        if (AutoPlay is not null && !_isUnseen)
            Play(AutoPlay);
    }

    protected override void Update()
    {
        if (_clip is not { } clip)
            return;

        var from = _time;
        _isUnseen = false;
        _time += Clock.DeltaTime;
        _fadeLeft -= Clock.DeltaTime;
        var hasEnded = _time >= clip.Length;

        // Posing and every event may start another clip, which then owns the state.
        var playCount = _playCount;
        Pose(clip);
        for (var i = 0; i < clip.Events.Count && playCount == _playCount; i++)
        {
            if (clip.Events[i].Time >= from && (hasEnded || clip.Events[i].Time < _time))
                Raise(clip.Events[i].Name);
        }
        if (hasEnded && playCount == _playCount)
            Finish(clip);
    }

    private AnimationClip? FindClip(int id)
    {
        foreach (var clip in Clips)
        {
            if (IdOf(clip.Name) == id)
                return Overrides?[clip.Name] ?? clip;
        }
        EngineLog.Error($"The animator on '{Owner.Path}' has no clip for the trigger {id}.");
        return null;
    }

    private void Begin(AnimationClip clip, float time, float fade)
    {
        _clip = clip;
        _time = Math.Max(0, time);
        _fade = _fadeLeft = fade;
        _isUnseen = true;
        _playCount++;

        _bindings.Clear();
        foreach (var track in clip.Tracks)
        {
            if (Owner.Find(track.Path) is { } target)
                _bindings.Add((track, target, track.Read(target)));
        }

        // The first pose is taken at once, or the object would be drawn in its old one for a frame.
        Pose(clip);
    }

    private void Pose(AnimationClip clip)
    {
        for (var i = 0; i < _bindings.Count; i++)
        {
            var (track, target, origin) = _bindings[i];
            var value = track.Sample(_time, clip.Length, origin);
            track.Write(target, _fadeLeft > 0 && _time < clip.Length ? float.Lerp(value, origin, _fadeLeft / _fade) : value);
        }
    }

    private void Finish(AnimationClip clip)
    {
        if (clip.Loop)
            _time = clip.Length > 0 ? _time % clip.Length : 0;
        else if (clip.Next is not null)
            Play(clip.Next);
        else
            _clip = null;

        if (clip.End is not null)
            Raise(clip.End);
    }

    private void Raise(string name)
    {
        for (var i = 0; i < Owner.Behaviours.Count; i++)
            (Owner.Behaviours[i] as IAnimationListener)?.OnAnimationEvent(name);
    }
}
