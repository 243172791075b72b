using System.Collections;

namespace com.framework.ui;

/// <summary>Timed steps for routines.</summary>
public static class Tween
{
    /// <summary>Reports the share of the time that has passed, once a frame: first 0, at last exactly 1.</summary>
    public static IEnumerator Over(float seconds, Action<float> onProgress)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            onProgress(elapsed / seconds);
            yield return null;
        }
        onProgress(1);
    }
}
