/*
 * Plays music and sounds through two audio sources on its own scene object. Initialize creates the
 * sources; before it, and after UnInitialize, they are null and the callbacks play nothing.
 * PlayMusic and PlaySound both go through GetClip, which calls back at once for a cached clip and
 * otherwise when the load is done. Loaders and clips are held until UnInitialize gives them up.
 */
namespace com.core;

/// <summary>Plays one looping piece of music and any number of sounds, by name. Volumes run from 0 to 100.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>, IManager
{
    public const string AudioPathFormat = "buildres/audio/{0}.ogg";

    private readonly Dictionary<string, AudioClip> _loadedClips = [];
    private readonly Stack<IAssetLoader> _loaders = [];
    private AudioSource? _musicSource;
    private AudioSource? _audioSource;
    private string? _curMusicName;

    /// <summary>
    /// Stays 0 until a volume call sets it, so both sources start silent.
    /// </summary>
    public int totalVolume { get; private set; }
    public int musicVolume { get; private set; } = 100;
    public int soundVolume { get; private set; } = 100;
    public bool isInitialized { get; private set; }

    public void Initialize()
    {
        InitData();
        isInitialized = true;
    }

    /// <summary>
    /// OnDestroy calls this too, so it must bear a second run: by then the sources are null and
    /// both collections are empty.
    /// </summary>
    public void UnInitialize()
    {
        _audioSource?.Destroy();
        _musicSource?.Destroy();
        _audioSource = _musicSource = null;

        foreach (var clip in _loadedClips.Values)
            clip.UnloadAudioData();
        _loadedClips.Clear();

        while (_loaders.TryPop(out var loader))
            AssetLoaderPool.ReleaseLoader(ref loader);
        isInitialized = false;
    }

    /// <summary>Changes the music; asking for the current piece again does not restart it.</summary>
    public void PlayMusic(string? bgmName)
    {
        if (bgmName == _curMusicName)
            return;

        // Set before the load starts, because the callback compares against it to drop a piece
        // that is no longer wanted.
        _curMusicName = bgmName;
        GetClip(bgmName, "背景音乐没找到:", clip =>
        {
            // Other music may have been asked for while this was loading.
            if (bgmName != _curMusicName || _musicSource is null)
                return;

            _musicSource.Clip = clip;
            _musicSource.Play();
        });
    }

    public void PlaySound(string? soundName, float customVolume = 1)
    {
        // The volume is tested before loading, so a muted sound costs no load. Only soundVolume
        // counts here; with a total of 0 the sound still loads and plays silently.
        if (soundVolume > 0 && !string.IsNullOrEmpty(soundName))
            GetClip(soundName, "音效错误：", clip => _audioSource?.PlayOneShot(clip, customVolume));
    }

    /// <summary>Plays a sound after <paramref name="delay"/> seconds of real time.</summary>
    public void PlaySoundDelay(string? soundName, float delay, float customVolume = 1) =>
        Timer.Instance.AddTimerTask(delay, () => PlaySound(soundName, customVolume), 1);

    public void InitVolume(int total, int music, int sound)
    {
        (totalVolume, musicVolume, soundVolume) = (total, music, sound);
        // Two percentages multiply, hence the 10000: music at 80 with a total of 50 gives 0.4.
        _musicSource?.Volume = musicVolume * totalVolume / 10000f;
        _audioSource?.Volume = soundVolume * totalVolume / 10000f;
    }

    public void SetTotalVolume(int volume) => InitVolume(volume, musicVolume, soundVolume);

    public void SetMusicVolume(int volume) => InitVolume(totalVolume, volume, soundVolume);

    public void SetSoundVolume(int volume) => InitVolume(totalVolume, musicVolume, volume);

    protected override void OnDestroy() => UnInitialize();

    private void InitData()
    {
        _musicSource = CreateAudioSource(loop: true);
        _audioSource = CreateAudioSource(loop: false);
        // UnInitialize leaves the listener in place, so a second Initialize finds it and adds
        // none.
        if (Owner.Get<AudioListener>() is null)
            Owner.Add<AudioListener>();
        InitVolume(totalVolume, musicVolume, soundVolume);
    }

    private AudioSource CreateAudioSource(bool loop)
    {
        var source = Owner.Add<AudioSource>();
        source.Loop = loop;
        return source;
    }

    private void GetClip(string? name, string unloadedMessage, Action<AudioClip> play)
    {
        string path = StringHelper.Format(AudioPathFormat, name);
        if (_loadedClips.TryGetValue(path, out var cached))
        {
            if (cached.IsDestroyed)
                CLogger.Log(ELoggerLevel.Error, unloadedMessage + path);
            else
                play(cached);
            return;
        }

        var loader = AssetLoaderPool.RequireLoader<AssetLoader>();
        // Pushed before the load starts, so UnInitialize can release it even while the load is
        // pending.
        _loaders.Push(loader);
        loader.LoadAsync(path, asset =>
        {
            if (asset?.GetAsset<AudioClip>() is not { } clip)
            {
                CLogger.Log(ELoggerLevel.Error, "audioClip load fail:" + path);
                return;
            }

            // Two requests for one path before the first load ends each get a loader; TryAdd keeps
            // the first clip where Add would throw.
            _loadedClips.TryAdd(path, clip);
            play(clip);
        });
    }
}
