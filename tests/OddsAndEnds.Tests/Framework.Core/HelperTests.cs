/*
 * Tests the framework's helpers one by one against fixed results: path hashes, MD5 ranges, byte
 * scrambling, tolerant parsing, text formatting, logging, random picks and the object pool. The
 * log recorder catches what the helpers report instead of throwing. LowestDraws replaces chance
 * with the lowest draw, so that the shuffle can be followed by hand.
 */
namespace OddsAndEnds.Tests.Framework;

public sealed class HelperTests : IDisposable
{
    private readonly LogRecorder _log = new();

    public void Dispose() => _log.Dispose();

    /// <summary>
    /// "ABC" gets the hash of "abc" from the lower variant only. The umlauts differ in both
    /// variants, so letters outside ASCII are not folded.
    /// </summary>
    [Theory]
    [InlineData("", 0x0027CCDFu, 0x0027CCDFu)]
    [InlineData("abc", 0x975F2B9Bu, 0x975F2B9Bu)]
    [InlineData("ABC", 0x975F2B9Bu, 0x036D567Bu)]
    [InlineData("Ä", 0x00ED8E64u, 0x00ED8E64u)]
    [InlineData("ä", 0x00ED8E44u, 0x00ED8E44u)]
    public void PathHashFoldsOnlyAsciiCapitals(string path, uint lower, uint normal) =>
        Assert.Equal((lower, normal), (NativeBridge.LowerPathToHash(path), NativeBridge.NormalPathToHash(path)));

    [Fact]
    public void Md5CoversTheRangeAskedFor()
    {
        const string OfAbc = "900150983cd24fb0d6963f7d28e17f72";
        using var folder = new TempFolder();
        string file = folder.Write("file", "0123abc");

        Assert.Equal(OfAbc, NativeBridge.FileToMd5(file, 4));
        // An offset past the end gives the digest of no bytes, whereas a missing file gives an
        // empty string.
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", NativeBridge.FileToMd5(file, 99));
        Assert.Equal("", NativeBridge.FileToMd5(folder["missing"]));
        // The last argument is an end index, not a length: 2 to 5 covers "abc", while five bytes
        // from 2 would be "abcxx".
        Assert.Equal(OfAbc, NativeBridge.BufferToMd5("xxabcxx"u8.ToArray(), 2, 5));
        Assert.ThrowsAny<ArgumentException>(() => NativeBridge.BufferToMd5([1, 2], 2, 1));
    }

    [Fact]
    public void ScramblersAndPackingGiveTheKnownBytes()
    {
        byte[] data = [1, 2, 3, 0xFF, 9];
        byte[] key = [0x10, 0x20];
        // The expected bytes are each input byte XORed with the repeating key, plus the output
        // byte before it, modulo 256. So 2 ^ 0x20 = 0x22, plus 0x11 gives 0x33, and 0xFF ^ 0x20 =
        // 0xDF, plus 0x46 wraps to 0x25. The length of 4 leaves the 9 alone.
        Util.E1(data, 4, key);
        Assert.Equal([0x11, 0x33, 0x46, 0x25, 9], data);
        Util.D1(data, 4, key);
        Assert.Equal([1, 2, 3, 0xFF, 9], data);

        Util.I2B(0x01020304, data);
        Assert.Equal([4, 3, 2, 1, 9], data);
        Assert.Equal(0x01020304, Util.B2I(data));

        var table = new byte[256];
        Util.E2(table);
        Assert.Equal(table[..128], table[128..]);
        Assert.True(table.Distinct().Count() > 64);
    }

    [Fact]
    public void ParsingIsTolerant()
    {
        List<int> numbers = [7];
        // The old 7 is cleared and empty pieces are skipped, while "x" and the number too large
        // for an int become 0.
        Util.PareList(" -3 ,,x,9999999999,4,", ',', numbers, Util.ParseInt);
        Assert.Equal([-3, 0, 0, 4], numbers);
        Assert.Equal(1500f, Util.ParseFloat("1.5e3"));
    }

    /// <summary>
    /// Empty braces take the next argument, and a width pads but never cuts. "{5" is reported as an
    /// index out of range, not as incomplete, so the index is checked before the closing brace.
    /// </summary>
    [Theory]
    [InlineData("{}-{1:D3}", "ab-007")]
    [InlineData("{0,-5}|{0,5}|{0,1}|{:x}", "ab   |   ab|ab|ab")]
    [InlineData("{{a}}", "{a}")]
    [InlineData("}a", "右大括号不匹配")]
    [InlineData("{5", "索引超出范围")]
    [InlineData("{0", "占位符不完整")]
    [InlineData("{0 }", "占位符不完整")]
    [InlineData("{0,12", "占位符不完整")]
    public void StrictFormatGivesTheTextOrItsComplaint(string format, string expected)
    {
        string? text = null;
        var error = Record.Exception(() => text = StringHelper.Format(format, new List<object> { "ab", 7 }));
        // The text stays null when Format throws, so one expected column serves for results and
        // messages.
        Assert.Equal(expected, text ?? Assert.IsType<FormatException>(error).Message);
    }

    [Fact]
    public void BadFormatsAreLoggedAndNeverThrown()
    {
        Assert.Equal("a", StringHelper.Format("a{2}", 1));
        string line = Assert.Single(_log.Errors);
        Assert.StartsWith("format = a{2} ex = ", line);
        Assert.DoesNotContain("\n", line);

        _log.Clear();
        CLogger.Log(ELoggerLevel.Warning, "{0}!", 1.5);
        CLogger.Log(ELoggerLevel.Max, "dropped");
        CLogger.Log(ELoggerLevel.Error, "{1}", 0);
        // The Max call leaves no line, and the call with the unusable format is recorded at Info
        // level with that format in front.
        Assert.Equal([LogLevel.Warning, LogLevel.Info], _log.Lines.Select(line => line.Level));
        Assert.Equal("1.5!", _log.Lines[0].Message);
        Assert.StartsWith("{1}", _log.Lines[1].Message);
    }

    [Fact]
    public void ShuffleIsCyclicAndDrawsInTheOrderThatSavesReplay()
    {
        var random = new LowestDraws();
        List<int> list = [1, 2, 3, 4];
        // Each draw of 0 swaps the first element with the one at 3, 2 and then 1: 4231, 3241,
        // 2341. The first two, 2 and 3, are the pick. The upper bound excludes the element's own
        // index, which makes the shuffle cyclic, and the source keeps the order of what remains.
        Assert.Equal([2, 3], list.GetRanItems(2, random, removeFromSource: true));
        Assert.Equal([3, 2, 1], random.UpperBounds);
        Assert.Equal([1, 4], list);
    }

    [Fact]
    public void AnObjectReleasedTwiceIsPooledOnce()
    {
        var pool = new ObjectPool<object>(1);
        var (first, second) = (pool.Require(), pool.Require());
        pool.Release(first);
        pool.Release(second);
        // The other object was released in between, so comparing with the latest one alone would
        // miss the repeat.
        pool.Release(first);

        Assert.Equal(2, pool.inactiveObjectCount);
        Assert.Contains("already released", Assert.Single(_log.Errors));
    }

    private sealed class LowestDraws : Random
    {
        public List<int> UpperBounds { get; } = [];

        public override int Next(int minValue, int maxValue)
        {
            UpperBounds.Add(maxValue);
            return minValue;
        }
    }
}
