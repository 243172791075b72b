/*
 * Checks the variables that tree nodes read and write, the number nodes built on them, and
 * component lookup on an Entity. The first test follows values through three holders: a runner,
 * the global store and the tree that runners are made from. The others need no runner; they set up
 * variables or a single node, call it directly and look at the result or the exception.
 */
using com.framework.tree;

namespace OddsAndEnds.Tests.Framework;

public sealed class VariableTests : TreeTest
{
    [Fact]
    public void EachScopeLastsAsLongAsItsHolder()
    {
        GlobalVar.Instance.AddVarConfig(new VarData { variableItems = [new SharedInt { varName = "runs" }] });
        // Each pass adds one to the local n and to the global runs, then copies n into a result
        // variable that belongs to the SetInt node itself.
        var tree = Tree(
            InOrder(
                Increment(() => Local<IntVar>("n")),
                Increment(() => new IntVar { scope = EVarScope.Global, varName = "runs" }),
                new SetInt { intValue = Local<IntVar>("n"), storeResult = 0 }),
            new SharedInt { varName = "n", value = 3 },
            new SharedIntList { varName = "list", value = [1] });

        var first = Run(tree);
        first.RunStart();
        var second = Run(tree);
        // Local values survive RunStart, so two passes take the first runner from 3 to 5. The
        // second runner starts from the tree's 3 again and reaches 4.
        Assert.Equal((5, 4), (first.GetVarValue<int>("n"), second.GetVarValue<int>("n")));

        // Changes the list in place. Finding [1] again after the runner has gone through the pool
        // shows that the tree's own list was not the one changed.
        first.GetVarValue<List<int>>("list")!.Add(2);
        first.Dispose();
        Assert.Same(first, AIRunnerPool.Instance.Get(tree));
        Assert.Equal(3, first.GetVarValue<int>("n"));
        Assert.Equal([1], first.GetVarValue<List<int>>("list")!);
        Assert.Equal(3, GlobalVar.Instance.GetVarValue<int>("runs"));
        // Returning to the pool resets declared variables but not values held in nodes, so the
        // first runner still has its 5. The tree's own node stays at 0 because runners work on
        // copies.
        Assert.Equal([5, 4, 0], new[] { first.aiData, second.aiData, tree }.Select(OwnValue));

        static IntOperator Increment(Func<IntVar> variable) =>
            new() { firstValue = variable(), secondValue = 1, storeResult = variable() };

        static int OwnValue(AIData data) => data.allNode.OfType<SetInt>().Single().storeResult.value;
    }

    [Fact]
    public void KindsAreCheckedOnUseAndNeverConverted()
    {
        FloatVar target = 2.5f;
        IntVar alias = 7;
        alias.Bind(null);
        Assert.Equal(7, alias.value);
        // The value is unboxed and not converted: a boxed long is no int, and null cannot be
        // unboxed to one.
        Assert.Throws<InvalidCastException>(() => alias.SetValue(5L));
        Assert.Throws<NullReferenceException>(() => alias.SetValue(null));

        // Binding to another kind succeeds; only reading or writing through the alias throws, and
        // the failed write leaves the target unchanged.
        alias.Bind(target);
        Assert.Throws<InvalidCastException>(() => alias.value);
        Assert.Throws<InvalidCastException>(() => alias.value = 3);
        Assert.Equal(2.5f, target.value);

        var engineObject = new ObjectVar();
        engineObject.Bind((IntVar)3);
        Assert.Throws<InvalidCastException>(() => engineObject.value);
    }

    /// <summary>
    /// Division cuts toward zero, so 7 / -2 is -3. A zero divisor gives 0 for Divide and the first
    /// operand for Modulo. The lowest int divided by -1 would throw in plain C#, but here it yields
    /// the lowest int, and addition wraps around.
    /// </summary>
    [Theory]
    [InlineData(ENumberOperation.Divide, 7, -2, -3)]
    [InlineData(ENumberOperation.Modulo, -7, 2, -1)]
    [InlineData(ENumberOperation.Divide, 7, 0, 0)]
    [InlineData(ENumberOperation.Modulo, 7, 0, 7)]
    [InlineData(ENumberOperation.Divide, int.MinValue, -1, int.MinValue)]
    [InlineData(ENumberOperation.Add, int.MaxValue, 1, int.MinValue)]
    public void IntegerArithmeticNeverThrows(ENumberOperation operation, int first, int second, int expected)
    {
        var node = new IntOperator { operation = operation, firstValue = first, secondValue = second };
        node.Update();
        Assert.Equal(expected, node.storeResult.value);
    }

    /// <summary>
    /// The fraction is dropped toward zero, values out of range stop at the nearest int limit, and
    /// NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-2.7f, -2)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    [InlineData(-3e9f, int.MinValue)]
    [InlineData(float.NaN, 0)]
    public void FloatsAreCutToTheRangeOfAnInteger(float source, int expected)
    {
        var node = new FloatToInt { source = source };
        node.Update();
        Assert.Equal(expected, node.storeResult.value);
    }

    [Fact]
    public void IntegersCompareExactlyAndFloatsClosely()
    {
        const ENumerCompareType Equal = ENumerCompareType.EqualTo;
        // These differ by only one part in two million, so comparing them as floats with a
        // tolerance could call them equal.
        Assert.False(new IntComparison { operation = Equal, fistInt = 2_000_000, secondInt = 2_000_001 }.CheckResult());
        Assert.True(new FloatComparison { operation = Equal, firstFloat = 1, secondFloat = 1.0000001f }.CheckResult());
        Assert.False(new FloatComparison { operation = Equal, firstFloat = 1, secondFloat = 1.001f }.CheckResult());
    }

    [Fact]
    public void EntitiesFindTheirNewestComponentFirst()
    {
        var entity = new Entity();
        var older = entity.AddComponent<BaseComponent>();
        var newer = entity.AddComponent<BaseComponent>();
        Assert.Equal([newer, older], entity.GetComponents<BaseComponent>());

        // Removes the newest of the two. The removed component still refers to its entity.
        entity.RemoveComponent<BaseComponent>();
        Assert.Same(older, entity.GetComponent<BaseComponent>());
        Assert.Same(entity, newer.entity);
    }
}
