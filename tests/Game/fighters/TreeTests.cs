/*
 * Checks the behaviour tree nodes, the comparison of conditions, the loading of trees and the
 * compiler for tree outlines. With hangs scripted children under a node, and Tick runs the node
 * and returns its answers together with the letters of the children that ran. Expected strings
 * therefore show both the result and the order of work, including which children were skipped. The
 * later tests build whole trees from JSON or from outlines.
 */
using System.Text;
using BehaviorTree;
using GraphicTree;
using Rubblefoot.ContentBuilder;
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Fighters;

/// <summary>Answers are written S, F and R. A child's script is its answers in turn, of which the last repeats.</summary>
public sealed class TreeTests : EngineTest
{
    /// <summary>
    /// Shared by the scripted children, which add their letters, and Tick, which adds a blank after
    /// each tick. It grows over the whole test, so a second call to Tick also returns what the
    /// first one recorded.
    /// </summary>
    private readonly StringBuilder ran = new();

    /// <summary>
    /// In the first row a succeeds and b is still running, so the first tick reads "ab". The second
    /// resumes at b without asking a again, and in the third b succeeds, c follows and the sequence
    /// answers S. NodeParallelAll with "SSF FSF" answers R while its children disagree, then S and
    /// F when both agree.
    /// </summary>
    [Theory]
    [InlineData("NodeSequence", "S RRS S", "RRS", "ab b bc")]
    [InlineData("NodeSequence", "S F S", "FF", "ab ab")]
    [InlineData("NodeSequence", "", "F", "")]
    [InlineData("NodeSelect", "F RF S", "RS", "ab bc")]
    [InlineData("NodeSelect", "F F", "F", "ab")]
    [InlineData("NodeParallel", "S RS", "RS", "ab ab")]
    [InlineData("NodeParallel", "R F S", "F", "ab")]
    [InlineData("NodeParallel", "", "F", "")]
    [InlineData("NodeParallelSelect", "F S S", "S", "ab")]
    [InlineData("NodeParallelSelect", "F F", "F", "ab")]
    [InlineData("NodeParallelSelect", "RF F", "RRR", "ab ab ab")]
    [InlineData("NodeParallelAll", "SSF FSF", "RSF", "ab ab ab")]
    [InlineData("NodeParallelAll", "", "S", "")]
    [InlineData("NodeDecoratorInverter", "S SFR", "FSR", "ab ab ab")]
    [InlineData("NodeDecoratorInverter", "", "S", "")]
    [InlineData("NodeDecoratorReturnFail", "S R", "F", "ab")]
    [InlineData("NodeDecoratorReturnSuccess", "F", "S", "a")]
    [InlineData("NodeDecoratorUntilFail", "SRF S", "RRS", "ab ab a")]
    [InlineData("NodeDecoratorUntilSuccess", "F FS", "RS", "ab ab")]
    [InlineData("NodeSubTree", "RF S", "RF", "a a")]
    public void ACompositeAnswersAndRunsItsChildrenByItsRule(string kind, string scripts, string answers, string childrenRun) =>
        Assert.Equal(
            (answers, childrenRun), Tick(With((NodeComposite)BehaviorConfigNode.Instance.GetNode(kind)!, scripts), answers.Length));

    /// <summary>
    /// The child fails in each tick, and the count goes on regardless. After the third tick the
    /// repeat answers S and starts over, while -1 keeps it running.
    /// </summary>
    [Theory]
    [InlineData(3, "RRSRRS")]
    [InlineData(-1, "RRRRRR")]
    public void ARepeatCountsTicksWhateverItsChildrenAnswer(int times, string answers)
    {
        var repeat = With(new NodeDecoratorRepeat(), "F");
        repeat.SetRepeatCount(times);

        Assert.Equal(answers, Tick(repeat, 6).Answers);
    }

    [Theory]
    [InlineData("NodeRandomSelect", "F F F", "F")]
    [InlineData("NodeRandomPriority", "F F F", "F")]
    [InlineData("NodeRandomSequence", "S S S", "S")]
    public void ARandomCompositeTriesEachChildOnceInEveryOrder(string kind, string scripts, string answer)
    {
        // The scripts make the composite go through all its children, so a tick spells a full
        // order. If the six orders are equally likely, the chance that 200 ticks miss one is about
        // 1 in 10^15.
        var (answers, orders) = Tick(With((NodeComposite)BehaviorConfigNode.Instance.GetNode(kind)!, scripts), 200);

        Assert.Equal(answer, string.Concat(answers.Distinct()));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Split(' ').Distinct().Order());
    }

    [Fact]
    public void TheWeightedDrawGivesTheFirstChildOneChanceMoreThanItsWeight()
    {
        var node = With(new NodeRandomPriority(), "S S S");
        // The weights 0, 0 and 4 act as 1, 0 and 4, so a is due in one draw of five, about 200 of
        // 1000. The accepted range is some three standard deviations wide on either side, and b
        // must not be drawn at all.
        foreach (var (child, weight) in node.GetChilds().Zip([0, 0, 4]))
            child.Priority = weight;

        string drawn = Tick(node, 1000).ChildrenRun;

        Assert.InRange(drawn.Count('a'), 160, 240);
        Assert.DoesNotContain('b', drawn);
    }

    [Theory]
    [InlineData("NodeIfJudgeParallel", "ab ab ac", 1)]
    [InlineData("NodeIfJudgeSequence", "ab b b", 0)]
    public void OnlyTheParallelJudgeInterruptsARunningBranch(string kind, string childrenRun, int exits)
    {
        var node = With((NodeIfJudge)BehaviorConfigNode.Instance.GetNode(kind)!, "SSF R R");
        // Child 0 is the judge, and the others are tied to its verdicts. In the third tick the
        // judge turns to F: the parallel kind asks it again, leaves b and runs c, while the
        // sequence kind stays with b.
        node.SetData([new() { nodeId = 0 }, Branch(1, ResultType.Success), Branch(2, ResultType.Fail)]);

        Assert.Equal(("RRR", childrenRun), Tick(node, 3));
        Assert.Equal(exits, ((Scripted)node.GetChilds()[1]).Exits);
    }

    [Fact]
    public void AJudgeWithoutABranchGivesTheDefaultAndARunningJudgeFails()
    {
        // The judge first fails, for which there is no branch, so the default success is given.
        // Then it answers that it is running, which counts as a failure.
        var node = With(new NodeIfJudgeParallel(), "FR S");
        node.SetData([new() { nodeId = 0 }, Branch(1, ResultType.Success)]);
        node.SetDefaultResult(ResultType.Success);

        Assert.Equal(("SF", "a a"), Tick(node, 2));
    }

    [Fact]
    public void LeavingATreeLeavesEveryRunningNodeBelowIt()
    {
        var (root, sequence) = (With(new NodeParallel(), "R"), With(new NodeSequence(), "S R"));
        root.AddNode(sequence);
        // After two ticks the first child of the sequence has succeeded and the second is running.
        // Finish must leave the running ones, yet not leave the finished one a second time.
        Tick(root, 2);

        root.Finish();

        Assert.Equal([1, 1, 1], sequence.GetChilds().Prepend(root.GetChilds()[0]).Select(node => ((Scripted)node).Exits));
    }

    /// <summary>
    /// The entry stands on the left of the comparison, so 2 &gt;= 3 does not hold. Two comparison
    /// flags combined hold for nothing, even though 2 equals 2. "Long" was first set as an int, and
    /// the later long under the same name does not make the last term true.
    /// </summary>
    [Theory]
    [InlineData(ParameterType.Int, 2, ParameterCompare.GREATER_EQUALS, true)]
    [InlineData(ParameterType.Int, 3, ParameterCompare.GREATER_EQUALS, false)]
    [InlineData(ParameterType.Int, 3, ParameterCompare.NOT_EQUAL, true)]
    [InlineData(ParameterType.Int, 2, ParameterCompare.INVALID, false)]
    [InlineData(ParameterType.Float, 1, ParameterCompare.GREATER, true)]
    [InlineData(ParameterType.Float, 2, ParameterCompare.EQUALS | ParameterCompare.GREATER_EQUALS, false)]
    [InlineData(ParameterType.Long, 2, ParameterCompare.EQUALS, false)]
    public void ATermIsComparedWithTheEntryOfItsNameAndKind(ParameterType kind, int value, ParameterCompare compare, bool holds)
    {
        var environment = new ConditionCheck();
        environment.SetParameter("Int", 2);
        environment.SetParameter("Float", 2f);
        environment.SetParameter("Long", 2);
        environment.SetParameter("Long", 2L);

        // The value goes into all three number fields, so that the kind alone decides which one is
        // read.
        Assert.Equal(holds, environment.Condition(new NodeParameter
        {
            parameterName = $"{kind}",
            parameterType = kind,
            intValue = value,
            longValue = value,
            floatValue = value,
            compare = compare,
        }));
    }

    [Fact]
    public void EachInstanceHasItsOwnEnvironmentAndAnyGroupOfTermsMayHold()
    {
        // The root lists a missing node 9, an unknown kind and the condition, of which just the
        // condition can run. It holds if A and B hold together or if C does, and A starts at 1
        // from the tree's own parameters.
        var data = Load("""
            { "rootNodeId": 1, "parameterList": [{ "parameterName": "A", "parameterType": 2, "intValue": 1 }], "nodeList": [
              { "id": 1, "identificationName": "NodeSequence", "NodeType": 1, "childNodeList": [9, 3, 2] },
              { "id": 3, "identificationName": "NodeOfNoKind", "NodeType": 300 },
              { "id": 2, "identificationName": "NodeConditionCustom", "NodeType": 200,
                "conditionGroupList": [{ "parameterList": ["A", "B"] }, { "parameterList": ["C"] }],
                "parameterList": [
                  { "parameterName": "A", "parameterType": 2, "intValue": 1, "compare": 4 },
                  { "parameterName": "B", "parameterType": 5, "boolValue": true, "compare": 4 },
                  { "parameterName": "C", "parameterType": 10, "stringValue": "go", "compare": 4 }] }] }
            """);
        BehaviorTreeEntity[] trees = [new(data), new(data), new(data), new(data)];
        // The first tree spoils A for itself, and the second still sees 1 and succeeds with B. The
        // third succeeds through C, and the fourth, left untouched, fails.
        trees[0].ConditionCheck!.SetParameter("A", 2);
        trees[0].ConditionCheck!.SetParameter("B", true);
        trees[1].ConditionCheck!.SetParameter("B", true);
        trees[2].ConditionCheck!.SetParameter("C", "go");

        Assert.Equal("FSSF", string.Concat(trees.Select(tree => Tick(tree.RootNode!, 1).Answers)));
        Assert.Equal([1, 2, 3, 4], trees.Select(tree => tree.EntityId));
        Assert.Equal(["NodeOfNoKind"], TakeErrors().Distinct());
    }

    [Fact]
    public void ADynamicSubTreeKeepsTheThirtyTreesBuiltLast()
    {
        for (int i = 0; i <= 30; i++)
            DataCenter.behaviorData.Analysis(Encoding.UTF8.GetBytes(TreeOutline.Compile($"{i}", _ => "NodeSelect")));
        var node = new Switching();

        // Trees 0 to 29 take thirty builds and the second 0 takes none. Tree 30 is the 31st build
        // and pushes one out, and fetching that one again makes 32.
        foreach (int tree in (int[])[.. Enumerable.Range(0, 30), 0, 30, 1, 0])
        {
            node.Wanted = $"{tree}";
            node.Tick();
        }

        Assert.Equal(32, node.Built);
    }

    /// <summary>
    /// The callback returns the same outline for whatever name is asked, which is how "include T"
    /// comes to include itself.
    /// </summary>
    [Theory]
    [InlineData("NodeSelect\n   ActionSetDying", "T.tree:2: this line has no parent")]
    [InlineData("NodeSelect\n  then ActionSetDying", "T.tree:2: \"then\" and \"else\"")]
    [InlineData("NodeIfJudgeParallel\n  ActionSetDying\n  ActionSetDying", "T.tree:3: \"then\" and \"else\"")]
    [InlineData("# wait\nActionTimeWaitting", "T.tree:2: these are not the settings")]
    [InlineData("include T", "includes itself")]
    public void AFaultyOutlineIsRefusedWithItsLine(string outline, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => TreeOutline.Compile("T", _ => outline)).Message);

    private static IfJudgeData Branch(int nodeId, ResultType verdict) =>
        new() { nodeId = nodeId, ifJudegType = NodeIfJudgeEnum.ACTION, ifResult = verdict };

    private static BehaviorTreeData Load(string json)
    {
        var data = Json.Read<BehaviorTreeData>(json);
        data.RebuildIndex();
        return data;
    }

    private T With<T>(T parent, string scripts) where T : NodeComposite
    {
        // The position of a script becomes the id of its child, which is what Branch refers to.
        // Empty pieces are dropped, so an empty string gives a parent without children.
        foreach (var (index, script) in scripts.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            parent.AddNode(new Scripted(script, ran) { NodeId = index });
        return parent;
    }

    /// <summary>The children are lettered from a, and the ticks are separated by blanks.</summary>
    private (string Answers, string ChildrenRun) Tick(NodeBase node, int ticks)
    {
        var answers = new StringBuilder();
        // The first letter of the result's name is the answer, which works because Success, Fail
        // and Running begin differently.
        for (int i = 0; i < ticks; i++, ran.Append(' '))
            answers.Append(node.Tick().ToString()[0]);
        return (answers.ToString(), ran.ToString().TrimEnd());
    }

    private sealed class Scripted(string script, StringBuilder ran) : NodeAction
    {
        private int runs;

        public int Exits { get; private set; }

        public override void OnExit() => Exits++;

        public override ResultType DoAction()
        {
            // The letter comes from the child's index under its parent, so children of different
            // parents can share a letter.
            ran.Append((char)('a' + NodeIndex));
            // The position in "FSR" is cast to the result, so this relies on the numbers 0, 1 and
            // 2 standing for fail, success and running. The index stops at the last character:
            // "RF" gives R, F, F and so on. A script must not be empty.
            return (ResultType)"FSR".IndexOf(script[Math.Min(runs++, script.Length - 1)]);
        }
    }

    /// <summary>
    /// Asks for the tree named in Wanted whenever the base class wants a new one, and counts the
    /// calls to TreeSetOwner as builds. A tree taken from the cache must not reach that method, or
    /// the count would be wrong.
    /// </summary>
    private sealed class Switching : NodeSubTreeDynamicAB
    {
        public string Wanted { get; set; } = "";
        public int Built { get; private set; }

        public override int AIFunction() => 0;

        protected override void CalculateNewSubTree() => SetSubTreeConfig(Wanted);

        protected override void TreeSetOwner(NodeBase subTreeNode) => Built++;
    }
}
