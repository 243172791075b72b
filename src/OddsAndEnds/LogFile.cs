using System.Globalization;

namespace OddsAndEnds;

/// <summary>
/// Writes the log to the player's folder, keeping the previous run's beside it. Warnings and errors go to the terminal too.
/// </summary>
internal sealed class LogFile : IDisposable
{
    // An error in every frame must not fill the disk.
    private const long MaxBytes = 8 << 20;

    private readonly System.Threading.Lock _gate = new();
    private StreamWriter? _file;

    public LogFile(string folder)
    {
        try
        {
            string path = Path.Combine(Directory.CreateDirectory(folder).FullName, "game.log");
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
        }
        catch (Exception error) when (error.IsDataError())
        {
            Console.Error.WriteLine($"Playing without a log file: {error.Message}");
        }

        EngineLog.Written += Write;
    }

    public void Dispose()
    {
        EngineLog.Written -= Write;
        _file?.BaseStream.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine(message);

        lock (_gate)
        {
            if (_file == null || _file.BaseStream.Position > MaxBytes)
                return;

            try
            {
                _file.WriteLine($"{DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level}] {message}");
                _file.Flush();
            }
            catch (IOException)
            {
                // A full disk is no reason to stop playing.
                _file.BaseStream.Dispose();
                _file = null;
            }
        }
    }
}
