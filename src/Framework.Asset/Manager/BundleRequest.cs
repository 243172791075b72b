namespace com.framework.asset;

/// <summary>The reading of one bundle file. A failure is logged.</summary>
internal sealed class BundleRequest : FrameRequest
{
    public BundleRequest(AssetInfo record)
    {
        try
        {
            bundle = Bundle.Read(record.resPath, (long)record.offset, record.crc);
        }
        catch (EngineException error)
        {
            CLogger.Log(ELoggerLevel.Error, "[AssetManager] {0}", error.Message);
        }
    }

    /// <summary>Null when the file could not be read.</summary>
    public Bundle? bundle { get; }
}
