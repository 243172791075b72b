/*
 * Builds the nodes for <If> and <Switch>. BuildBranches splits off the <Else>, turns each case
 * into a sequence of its tests and a block of steps, and closes the selector with a block that has
 * no test. BuildTests makes the comparisons out of attributes. At run time the selector tries the
 * cases in order and takes the first whose tests hold. Mistakes are thrown as errors on the
 * element concerned.
 */
using com.framework.tree;

namespace OddsAndEnds.ContentBuild;

// If and Switch: a selector over one sequence for each case, which holds the tests and then the steps.
internal sealed partial class TreeBuilder
{
    /// <summary>
    /// The keys are the attribute names allowed in the content, and the error message in BuildTests
    /// lists them too.
    /// </summary>
    private static readonly Dictionary<string, ENumerCompareType> Tests = new()
    {
        ["is"] = ENumerCompareType.EqualTo,
        ["not"] = ENumerCompareType.NotEqualTo,
        ["below"] = ENumerCompareType.LessThan,
        ["atMost"] = ENumerCompareType.LessThanOrEqualTo,
        ["atLeast"] = ENumerCompareType.GraterThanOrEqualTo,
        ["above"] = ENumerCompareType.GreaterThan,
    };

    private static bool IsBranching(TreeElement element) => element.Name is "If" or "Switch";

    /// <param name="rest">Steps to run after whichever branch is taken.</param>
    private Selector BuildBranches(TreeElement element, List<TreeElement> rest)
    {
        var parts = Steps(element);
        var otherwise = parts is [.., { Name: "Else" } last] ? last : null;
        otherwise?.AllowOnly();
        // Without an <Else> this looks for null, which List.Remove accepts and does not find. Any
        // <Else> still in the list afterwards is misplaced or a second one.
        parts.Remove(otherwise!);
        if (parts.Find(part => part.Name == "Else") is { } early)
            throw early.Error("<Else> must come last");

        var selector = Made(new Selector(), element);
        if (element.Name == "Switch")
        {
            element.AllowOnly("on");
            foreach (var part in parts)
            {
                if (part.Name != "Case")
                    throw part.Error("a <Switch> holds only <Case> and <Else>");
                part.AllowOnly([.. Tests.Keys]);
                AddCase(part, BuildTests(part, element["on"]), Steps(part));
            }
        }
        else if (element.Attributes.Count > 0)
        {
            // With attributes, the element is itself the only case: its attributes are the tests
            // and all its parts are steps.
            element.AllowOnly(["on", .. Tests.Keys]);
            AddCase(element, BuildTests(element, element["on"]), parts);
        }
        else
        {
            // Without attributes the first part is the test and the others are steps. A composite
            // may stand there to combine conditions. An empty <If> gives null, which fails the
            // check below as well.
            var test = parts.Count > 0 ? BuildNode(parts[0]) : null;
            if (test is not (Condition or Composite))
                throw element.Error("an <If> without 'on' must begin with a condition");
            AddCase(element, [test], parts[1..]);
        }

        // The last child has no test, so the steps in rest run even if no case fits and there is
        // no <Else>. As rest is added to every block, its nodes are built anew for each: with one
        // case and an <Else>, a following step exists twice.
        selector.children.Add(Block(otherwise ?? element, [.. otherwise == null ? [] : Steps(otherwise), .. rest]));
        return selector;

        // The steps are a block of their own, so that a condition failing among them does not fall into the next case.
        void AddCase(TreeElement origin, List<Node> tests, List<TreeElement> steps) => selector.children.Add(
            Made(new Sequence { failWithChild = true, children = [.. tests, Block(origin, [.. steps, .. rest])] }, origin));
    }

    private List<Node> BuildTests(TreeElement element, string subject)
    {
        var variable = FindVariable(element, subject) ?? throw element.Error($"'on' takes a variable, not '{subject}'");
        // All tests of a case must hold, as they stand in one sequence: atLeast 2 with below 5
        // accepts 2 to 4. Looking up the key relies on the caller having called AllowOnly, which
        // limits the names to those in Tests.
        var tests = element.Attributes.Where(pair => pair.Key != "on").Select(pair => Test(Tests[pair.Key], pair.Value)).ToList();
        return tests.Count > 0 ? tests : throw element.Error($"<{element.Name}> needs a test: {string.Join(", ", Tests.Keys)}");

        Node Test(ENumerCompareType operation, string other) => variable switch
        {
            SharedInt => Comparison(new IntComparison { operation = operation }, other),
            SharedFloat => Comparison(new FloatComparison { operation = operation }, other),
            SharedBool when operation == ENumerCompareType.EqualTo => Comparison(new BoolComparison(), other),
            _ => throw element.Error($"{subject} cannot be tested so: ints and floats take every test, bools take 'is'"),
        };

        Node Comparison(Condition comparison, string other)
        {
            // The last two stored fields are taken as left and right operand, so a comparison
            // class must declare them last and in that order.
            var operands = StoredFields.Of(comparison.GetType())[^2..];
            SetParameter(comparison, operands[0], element, subject);
            SetParameter(comparison, operands[1], element, other);
            return Made(comparison, element);
        }
    }
}
