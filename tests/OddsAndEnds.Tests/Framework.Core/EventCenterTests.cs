/*
 * Tests the order in which EventCenter calls listeners, what changes during a dispatch do, and how
 * errors and argument types are handled. Listeners write to _heard, and its final order is the
 * result.
 */
namespace OddsAndEnds.Tests.Framework;

public sealed class EventCenterTests
{
    private readonly EventCenter _events = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void ChangesMadeByAListenerCountFromTheNextDispatch()
    {
        void Second() => _heard.Add("second");
        void First()
        {
            _heard.Add("first");
            _events.RemoveListener("e", First);
            _events.RemoveListener("e", Second);
            _events.AddListener("e", () => _heard.Add("new"));
        }

        _events.AddListener("e", First);
        _events.AddListener("e", Second);
        _events.AddListener("e", Second);
        _events.AddListener("e", () => _heard.Add("owned"), this);
        // The first dispatch still calls all four listeners. Afterwards First, one of the two
        // Second entries and the owned listener are gone and "new" has joined, so the second
        // dispatch adds "second" and "new".
        _events.DispatchListener("e");
        _events.RemoveListenerByTarget("e", this);
        _events.DispatchListener("e");

        Assert.Equal(["first", "second", "second", "owned", "second", "new"], _heard);
    }

    [Fact]
    public void AFailureOrAMismatchEndsTheDispatchAndReachesTheRaiser()
    {
        _events.AddListener<object>("e", value => _heard.Add($"{value}"));
        _events.AddListener<string>("e", _ => throw new TimeoutException());
        _events.AddListener<string>("e", _heard.Add);

        Assert.Throws<TimeoutException>(() => _events.DispatchListener("e", "text"));
        // The object listener accepts 5 and is heard before the string listener fails. With no
        // argument the first listener already mismatches, so nothing is added.
        Assert.Throws<ArgumentException>(() => _events.DispatchListener("e", 5));
        Assert.Throws<ArgumentException>(() => _events.DispatchListener("e"));
        Assert.Equal(["text", "5"], _heard);
    }

    [Fact]
    public void ScriptNumbersAreNarrowedInPlace()
    {
        object?[] args = [7L, 1.5];
        _events.AddListener<int, float>("e", (whole, real) => _heard.Add($"{whole} {real}"));
        _events.DispatchLuaListener("e", args);

        Assert.Equal(["7 1.5"], _heard);
        // The caller's array itself now holds an int and a float.
        Assert.Equal([7, 1.5f], args);
    }
}
