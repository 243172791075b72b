/*
 * Tests music, sounds and score errors by reading the samples that the mixer produces. Start
 * compiles the scores into clips, packs them as assets and only then initializes the audio
 * manager. Two clocks are at work: Step advances frames, which finish loads and delays, while Pull
 * reads samples and so moves the playing clips on. A clip therefore neither ends nor fades until
 * something is pulled.
 */
namespace OddsAndEnds.Tests.Framework;

public sealed class AudioTests : AssetTest
{
    /// <summary>
    /// One second of interleaved samples, which is also one pass of the music: at tempo 240 its
    /// four beats last a second.
    /// </summary>
    private const int LoopSamples = Mixer.SampleRate * Mixer.Channels;

    private static readonly (string Path, string Text)[] Scores =
    [
        ("audio/instruments.yaml", "organ: {attack: 0.05, release: 0.3, layers: [{partials: [1]}]}"),
        ("audio/music/Day.yaml", Music("1:4")),
        ("audio/music/Night.yaml", Music("1:2 r")),
        ("audio/effects/Ding.yaml", "peak: -6\ntracks: {one: {instrument: organ, notes: 'A4:0.2'}}"),
    ];

    private static AudioManager Audio => AudioManager.Instance;

    private static IEnumerable<string> Playing => Mixer.PlayingClips.Select(clip => clip.Name);

    [Fact]
    public void MusicRepeatsExactlyAndWithoutAClick()
    {
        Start();
        Audio.PlayMusic("Day");
        Step(10);

        float[] heard = Pull(3 * LoopSamples);

        // Compares the third second with the first, sample by sample.
        Assert.Equal(heard[..LoopSamples], heard[(2 * LoopSamples)..]);
        float[] left = [.. heard.Where((_, i) => i % Mixer.Channels == 0)];
        Assert.True(Peak(left[Mixer.SampleRate..][..200]) > 0.1f, "The note should ring across the seam.");
        // The second difference is small on a smooth wave and leaps where neighbouring samples do
        // not join, so its maximum exposes a click at the seam.
        Assert.InRange(Enumerable.Range(1, left.Length - 2).Max(i => Math.Abs(left[i - 1] - 2 * left[i] + left[i + 1])), 0, 0.02f);
    }

    [Fact]
    public void OnlyTheLatestMusicPlaysAndTheOldFadesOut()
    {
        Start();
        Audio.PlayMusic("Day");
        Step(10);
        Pull(1000);

        // Night is overtaken before its load can be answered, so it must not start when that
        // arrives.
        Audio.PlayMusic("Night");
        Audio.PlayMusic("Day");
        Step(10);
        Assert.Equal(["Day"], Playing);

        Audio.PlayMusic("Night");
        Assert.Equal(["Night"], Playing);
        // Gives Day a full second to fade, so that the next samples are Night's alone.
        Pull(LoopSamples);
        float[] afterTheFade = Pull(LoopSamples / 2);
        // Asking for the music already playing must not restart it. After the other half of the
        // loop, the first half has to come round again unchanged.
        Audio.PlayMusic("Night");
        Pull(LoopSamples / 2);
        Assert.Equal(afterTheFade, Pull(LoopSamples / 2));
    }

    [Fact]
    public void SoundsOverlapAtTheirVolumeAndEnd()
    {
        Start();
        Audio.InitVolume(total: 50, music: 0, sound: 40);
        Audio.PlaySound("Ding");
        Audio.PlaySound("Ding", 0.5f);
        Step(10);

        // Ding peaks at about 0.5, total 50 and sound 40 percent multiply to 0.2, and the two
        // copies at volumes 1 and 0.5 add up to 1.5, which makes 0.15.
        Assert.Equal(0.5f * 0.2f * 1.5f, Peak(Pull(LoopSamples)), 0.01f);
        Assert.Empty(Playing);

        Audio.PlaySoundDelay("Ding", 2);
        // 110 frames are about 1.83 s, still short of the 2 s delay.
        Step(110);
        Assert.Empty(Playing);
        Step(200);
        Assert.Equal(["Ding"], Playing);
    }

    [Fact]
    public void AFloodOfSoundsNeitherPilesUpNorClips()
    {
        Start();
        Audio.PlayMusic("Day");
        Audio.PlaySound("Ding");
        Step(10);
        for (int i = 0; i < 500; i++)
            Audio.PlaySound("Ding");

        // The flood is capped, and the music must not be among the clips that give way.
        Assert.InRange(Playing.Count(), 2, 32);
        Assert.Contains("Day", Playing);
        // So many copies would add up far beyond 1, so the output has to be limited, yet stay
        // loud.
        Assert.InRange(Peak(Pull(LoopSamples)), 0.9f, 1);

        Audio.UnInitialize();
        Step(FramesToUnload);
        Assert.Empty(Playing);
        Assert.Empty(LoadedBundles);
    }

    [Fact]
    public void AMissingOrBrokenSoundIsLoggedUnlessSoundIsOff()
    {
        Start();
        Audio.SetSoundVolume(0);
        Audio.PlaySound("Dong");
        // At volume 0 the missing clip is not reported.
        Assert.Empty(Log.Errors);

        Audio.SetSoundVolume(1);
        Audio.PlaySound("Dong");
        Audio.PlaySound("Broken");
        Step(10);

        Assert.Equal(0, Peak(Pull(100)));
        Assert.Contains(Log.Errors, line => line.Contains("audioClip load fail:buildres/audio/Dong.ogg"));
        Assert.Contains(Log.Errors, line => line.Contains("'Broken' cannot be decoded"));
    }

    [Theory]
    [InlineData("A4:3 | A4", "bar 1")]
    [InlineData("A4:3", "does not fit")]
    [InlineData("H4:4", "not a note")]
    [InlineData("2:4", "no note 2")]
    public void AMistakeInAScoreIsReportedOnItsLine(string notes, string message)
    {
        using var content = TestContent.Of([new AudioStep()], Scores[0], ("audio/music/Bad.yaml", Music(notes)));

        var error = Assert.Single(content.Errors);
        // The notes stand on the seventh line of the text that Music builds, so moving its lines
        // changes this number. The last case fails because the voicing of A has a single note.
        Assert.Equal(7, error.Line);
        Assert.Contains(message, error.Message);
    }

    // One second long.
    private static string Music(string notes) => $$$"""
        tempo: 240
        loop: true
        tracks: {one: {instrument: organ}}
        voicings: {A: A3}
        form: [only]
        sections:
          only: {chords: A, one: '{{{notes}}}'}
        """;

    private static float[] Pull(int count)
    {
        var samples = new float[count];
        Mixer.Read(samples);
        return samples;
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private void Start()
    {
        // Collects the built clips, which are still needed after the temporary content is
        // disposed.
        var built = new AssetCollector();
        using var content = TestContent.Of([new AudioStep(), built], Scores);
        Assert.Empty(content.Errors);
        StartAssets(output =>
        {
            foreach (var asset in built.Assets)
                output.AddAsset(asset.Path, asset.Objects);
            // Added past the audio step, as three bytes that cannot be decoded.
            output.AddAsset("buildres/audio/Broken.ogg", AudioClip.Kind, [1, 2, 3]);
        });
        Audio.Initialize();
        Audio.InitVolume(100, 100, 100);
    }
}
