namespace com.framework.tree;

/// <summary>Whether a key went down in this frame.</summary>
[CreateNodeMenu("Condition/KeyDown")]
public sealed class Condition_KeyDown : Condition
{
    public Key keyCode;

    public override bool CheckResult() => Input.WasPressed(keyCode);
}
