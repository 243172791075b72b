/*
 * Feeds hand-written bytes to single config tables through Parse and checks the rows they hold
 * afterwards. Numbers and counts are little-endian, and strings and lists carry their length in
 * front. Two tests also encode rows through the table's schema, so that reading and writing are
 * held to the same layout.
 */
namespace OddsAndEnds.Tests.Game.Config;

public class ConfigTableTests
{
    /// <summary>
    /// One whole row: id 7, then a list of two numbers, 5 and 6.
    /// </summary>
    private const string Group7 = "07000000" + "02000000" + "05000000" + "06000000";

    [Fact]
    public void EveryKindOfFieldIsStoredInDeclarationOrder()
    {
        // One row, field by field: id 7, "abc", an empty string, true, a list holding 1.5, false,
        // "x", an empty list, and the list 5, 6.
        const string hex = "01000000" + "07000000" + "03616263" + "00" + "01" + "010000000000C03F" + "00" + "0178" + "00000000"
            + "020000000500000006000000";
        // The two extra bytes after the last announced row are ignored.
        var table = Parse(new CustomerTagConfig(), hex + "FFFF");

        var row = Assert.Single(table.dataLst);
        Assert.Equal((7, "abc", "", true, false, "x"), (row.id, row.name, row.desc, row.show, row.isAdd, row.ai));
        Assert.Equal([1.5f], row.effort);
        Assert.Empty(row.aiParams);
        Assert.Equal([5, 6], row.relation);
        Assert.Equal(hex, Convert.ToHexString(table.schema.Encode([row])));
    }

    [Fact]
    public void AnEmptyInnerListIsNotAnEmptyList()
    {
        var table = new DialogConfig();
        // The row must keep its one empty inner list, distinct from the second row's unset field.
        // The text takes 200 bytes in UTF-8, so its length needs a two-byte prefix.
        DialogConfigItem[] rows = [new() { id = 1, conditionType = [[]], content = new string('é', 100) }, new() { id = 2 }];

        Parse(table, Convert.ToHexString(table.schema.Encode(rows)));

        Assert.Equivalent(rows, table.dataLst, strict: true);
    }

    [Fact]
    public void TheFirstRowOfAnIdWins()
    {
        // Three rows are announced: 7 with 5 and 6, a second 7 with an empty list, and 2. The
        // repeated id is dropped from dataLst as well as from the lookup.
        var table = Parse(new GroupConfig(), "03000000" + Group7 + "0700000000000000" + "0200000000000000");

        Assert.Equal([7, 2], table.dataLst.Select(row => row.id));
        Assert.Equal([5, 6], table.GetItem(7)!.content);

        table.UnInitialize();
        Assert.Null(table.GetItem(7));
    }

    /// <summary>
    /// The first three files break off in the second row: half an id, a list count of -1 and a list
    /// count far beyond the data. The first row stays. A bad row count is refused before reading
    /// starts, so even the complete row after it is not kept.
    /// </summary>
    [Theory]
    [InlineData("02000000" + Group7 + "0800", 1)]
    [InlineData("02000000" + Group7 + "08000000FFFFFFFF", 1)]
    [InlineData("02000000" + Group7 + "08000000FFFFFF7F", 1)]
    [InlineData("FFFFFF7F" + Group7, 0)]
    [InlineData("FFFFFFFF", 0)]
    public void AMalformedFileThrowsAndKeepsTheRowsBeforeTheFault(string hex, int rowsKept)
    {
        var table = new GroupConfig();

        Assert.True(Assert.ThrowsAny<Exception>(() => Parse(table, hex)).IsDataError());
        Assert.Equal(rowsKept, table.dataLst.Count);
    }

    private static T Parse<T>(T table, string hex)
        where T : IBaseConfig
    {
        table.Initialize(new BinaryReader(new MemoryStream(Convert.FromHexString(hex))));
        return table;
    }
}
