namespace com.framework.tree;

/// <summary>When a composite tests the conditions that it has passed again.</summary>
public enum EAbortType
{
    None,

    /// <summary>While it is running.</summary>
    Self,

    /// <summary>After it has finished, while a later branch of its parent runs.</summary>
    LowerPriority,

    Both,
}

/// <summary>
/// Runs several children. When a condition that it has passed changes its answer, it goes back to it and leaves the child
/// it was running behind, untold.
/// </summary>
public class Composite : ParentNode
{
    public EAbortType abortType;

    public override bool UpdateAbort()
    {
        for (int i = 0; i < _currentIndex && i < children.Count; i++)
        {
            if (CheckToAbort(children[i]))
            {
                _abortIndex = i;
                return true;
            }
        }

        return false;
    }

    public virtual void RestartAbort()
    {
        _currentIndex = _abortIndex;
        if (children[_currentIndex] is Composite composite)
        {
            _lastIndex = _currentIndex;
            composite.RestartAbort();
        }
        else
        {
            _lastIndex = _currentIndex - 1;
        }
    }

    public virtual bool CheckToAbort(Node child)
    {
        if (child is ParentNode parent)
            return parent.UpdateAbort();

        bool isWatching = abortType switch
        {
            EAbortType.Self => status == ENodeStatus.Running,
            EAbortType.LowerPriority => status != ENodeStatus.Running,
            EAbortType.Both => true,
            _ => false,
        };
        return isWatching && child is Condition condition && condition.AnswerChanged();
    }

    /// <summary>Runs the children in turn for as long as they finish with <paramref name="goOn"/>.</summary>
    /// <returns>The status of the child that stopped the pass, or <paramref name="goOn"/> when none did.</returns>
    protected ENodeStatus RunChildrenWhile(ENodeStatus goOn)
    {
        if (UpdateAbort())
            RestartAbort();

        while (canExecute)
        {
            var child = RunCurrentChild();
            var result = child.status;
            if (result == ENodeStatus.Running)
                return result;

            _currentIndex++;
            child.OnRunEnd();
            if (result != goOn)
                return result;
        }

        return goOn;
    }
}
