namespace com.framework.asset;

/// <summary>
/// Work that is done at once but reports in the next frame. Bundles are small and decode their objects on demand, so
/// asynchronous loads need no thread; they only keep the order of events that their callers rely on.
/// </summary>
public abstract class FrameRequest : Wait
{
    private readonly int _startFrame = Clock.FrameCount;

    public override bool IsOver => Clock.FrameCount != _startFrame;
}

/// <summary>The taking of objects out of a bundle.</summary>
public sealed class ObjectRequest(Resource[] objects) : FrameRequest
{
    public Resource[] allAssets => objects;

    public Resource? asset => objects.FirstOrDefault();
}
