/*
 * Pins the binary form of the save messages, so that files already written stay readable. Exact
 * bytes are compared for sample messages, the size of each serialized schema is held fixed, and a
 * map is sent through copy and file to check its order.
 */
using Google.Protobuf;

namespace OddsAndEnds.Tests.Game.Storage;

public class SaveMessageTests
{
    /// <summary>
    /// A field at its default takes no bytes, so an empty Preference encodes to nothing. A negative
    /// integer is widened to 64 bits and takes ten bytes after its tag, as LatestIndex = -1 shows.
    /// </summary>
    [Fact]
    public void EncodingsAreFixed()
    {
        (IMessage Message, string Hex)[] cases =
        [
            (new Preference(), ""),
            (new Preference { TotalVolume = 100, BgmVolume = 100, EffectVolume = 100, LanguageType = "zh" },
                "0864106418643A027A68"),
            (new StorageGameData { LatestIndex = -1 }, "10FFFFFFFFFFFFFFFFFF01"),
            (new StorageGameDataItem { CurDay = 1, MaxFameLv = 1, Status = EGameStatus.Game }, "180120025001"),
            (new StorageGameDataItem { MaxPrice = 1, GameOverDate = 2 }, "800101D80102"),
            (new ListIntData { Id = { 1, 2, 300 } }, "0A040102AC02"),
            (new StorageTag { TagId = 3, Level = 2 }, "08031002"),
            (new ProtoMessage.StoreData { Money = -5 }, "08FBFFFFFFFFFFFFFFFF01"),
            (new OrderConditionInfo
            {
                ConditionType = EOrderConditionType.Tag,
                TargetConfigId = 1001,
                ParamValue = 2,
                CompareType = EOrderConditionCompareType.Equal,
            }, "080110E90718022001"),
        ];

        Assert.All(cases, test => Assert.Equal(test.Hex, Convert.ToHexString(test.Message.ToByteArray())));
    }

    [Fact]
    public void SchemasKeepTheirSize()
    {
        // A renamed, retyped or added field shows here before it strands anybody's save.
        Assert.Equal(104, StorageClientDataReflection.Descriptor.SerializedData.Length);
        Assert.Equal(4531, StorageGameDataReflection.Descriptor.SerializedData.Length);
        Assert.Equal(359, StoragePreferenceReflection.Descriptor.SerializedData.Length);
    }

    [Fact]
    public void SkillsKeepTheirOrderThroughCopyAndFile()
    {
        // Neither ascending nor descending, so sorting anywhere on the way would show.
        int[] order = [104, 7, 2000, 101];
        var employee = new StorageEmployeeData();
        foreach (int skill in order)
            employee.SkillInfos.Add(skill, new EmployeeSkillData());

        Assert.Equal(order, StorageEmployeeData.Parser.ParseFrom(employee.Clone().ToByteArray()).SkillInfos.Keys);
    }
}
