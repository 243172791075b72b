namespace com.framework.tree;

/// <summary>Keeps the idle runners of each tree, so that a tree is cloned only when none is left.</summary>
public sealed class AIRunnerPool : Singleton<AIRunnerPool>
{
    private readonly Dictionary<AIData, AIRunnerPoolItem> _pool = [];

    /// <summary>A runner of the tree, which the caller prepares with <see cref="AIRunner.Init"/>.</summary>
    public AIRunner? Get(AIData? baseData)
    {
        if (baseData is { IsDestroyed: false })
            return Entry(baseData).Get();

        CLogger.Log(ELoggerLevel.Error, "ai data is null");
        return null;
    }

    /// <summary>Takes a runner back, once for each time it was handed out.</summary>
    public void Recycle(AIData baseData, AIRunner aiData) => Entry(baseData).Recycle(aiData);

    private AIRunnerPoolItem Entry(AIData source) =>
        _pool.TryGetValue(source, out var entry) ? entry : _pool[source] = new AIRunnerPoolItem(source);

    private sealed class AIRunnerPoolItem(AIData source)
    {
        private readonly Stack<AIRunner> _aiData = [];

        public AIRunner Get() => _aiData.TryPop(out var runner) ? runner : Generate();

        public void Recycle(AIRunner aiData) => _aiData.Push(aiData);

        private AIRunner Generate()
        {
            var runner = new AIRunner();
            runner.SetData(source, source.DeepClone());
            return runner;
        }
    }
}
