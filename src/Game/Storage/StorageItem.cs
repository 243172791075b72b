using System.Text;
using Google.Protobuf;

namespace OddsAndEnds.Storage;

/// <summary>
/// One save file: a 4-byte length, then the scrambled encoding of one message. It is replaced whole at each save, and
/// what it held before stays beside it as a backup.
/// </summary>
public sealed class StorageItem(string path)
{
    public const int MaxBodyLength = 5 * 1024 * 1024;

    // The format has no checksum, but scrambled bytes are zero only where the message spells the key.
    private const int ImpossibleZeroRun = 128;

    private static readonly byte[] _token = Encoding.UTF8.GetBytes(BuildSettings.SaveKey);

    private readonly byte[] _cacheBuffer = new byte[MaxBodyLength];
    private readonly byte[] _lengthCache = new byte[sizeof(int)];

    private string BackupPath => path + ".bak";

    /// <summary>Reads the file, or its backup if it is damaged, into the message. True means that nothing was read.</summary>
    /// <exception cref="EngineException">The file is there but cannot be opened.</exception>
    public bool LoadMessage<T>(ref T? message)
        where T : class, IMessage<T>, new()
    {
        if (AtomicFile.Read(path, Decode<T>, BackupPath) is not { } loaded)
            return true;

        if (message is null)
            message = loaded;
        else
            message.MergeFrom(loaded);

        if (Util.B2I(_lengthCache) > 0)
            return false;
        CLogger.Log(ELoggerLevel.Warning, "The game data load failed!!!");
        return true;
    }

    /// <summary>Writes the message, if there is one. False means that the write failed and the file is as it was.</summary>
    public bool SaveMessage<T>(T? message)
        where T : class, IMessage<T>
    {
        if (message is null)
            return true;

        int length = message.CalculateSize();
        if (length > MaxBodyLength)
            return Failed($"{length} bytes are more than a save can hold.");
        if (length == 0)
            EngineLog.Info("save game data the length is zero ");

        message.WriteTo(_cacheBuffer.AsSpan(0, length));
        Util.I2B(length, _lengthCache);
        Util.E1(_cacheBuffer, length, _token);
        try
        {
            AtomicFile.Write(path, WriteBuffers, BackupPath);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Failed(error.Message);
        }
    }

    /// <summary>The length and the body last handled: scrambled after a save, plain after a load.</summary>
    public byte[] GetBuffers() => [.. _lengthCache, .. _cacheBuffer.AsSpan(0, Util.B2I(_lengthCache))];

    private void WriteBuffers(Stream file)
    {
        file.Write(_lengthCache);
        file.Write(_cacheBuffer, 0, Util.B2I(_lengthCache));
    }

    private T Decode<T>(Stream file)
        where T : IMessage, new()
    {
        if (file.Length < sizeof(int) || file.Length > sizeof(int) + MaxBodyLength)
            throw new InvalidDataException($"No save is {file.Length} bytes long.");

        int length = (int)file.Length - sizeof(int);
        file.ReadExactly(_lengthCache);
        int statedLength = Util.B2I(_lengthCache);
        if (statedLength != length)
        {
            Array.Clear(_lengthCache);
            throw new InvalidDataException($"It holds {length} bytes in place of {statedLength}.");
        }

        var body = _cacheBuffer.AsSpan(0, length);
        file.ReadExactly(body);
        if (length > 0 && body.IndexOf(new byte[Math.Min(length, ImpossibleZeroRun)]) >= 0)
            throw new InvalidDataException("Its content has been overwritten with zeros.");

        Util.D1(_cacheBuffer, length, _token);
        try
        {
            var message = new T();
            message.MergeFrom(body);
            return message;
        }
        catch (Exception error) when (error is InvalidProtocolBufferException or InvalidOperationException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private bool Failed(string reason)
    {
        CLogger.Log(ELoggerLevel.Error, "Could not save {0}: {1}", path, reason);
        return false;
    }
}
