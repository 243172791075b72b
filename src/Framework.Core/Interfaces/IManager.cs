namespace com.framework.core;

/// <summary>A service that start-up initialises, polls until it is ready, and releases at shutdown.</summary>
public interface IManager
{
    bool isInitialized { get; }

    /// <summary>Starts the manager. It may become ready in a later frame.</summary>
    void Initialize();

    void UnInitialize();
}
